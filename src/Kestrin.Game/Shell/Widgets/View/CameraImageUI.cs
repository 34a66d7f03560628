/*
 * Points the camera at a texture that the image displays. OnStart and OnUpdate both call
 * UpdateRenderTexture, which replaces the texture only when its whole-pixel size changes, and
 * OnDestroy releases the last one.
 */
namespace Kestrin.Shell;

/// <summary>Shows a camera's picture in an image, through a texture of the image's size.</summary>
public sealed class CameraImageUI : Component
{
    public RawImage? m_Image;
    public Camera? m_TargetCamera;

    /// <summary>The texture's pixels per canvas unit.</summary>
    public float m_ResolutionRatio = 1;

    /// <summary>
    /// Read only when a texture is made, so a later change waits for the next resize.
    /// </summary>
    public RenderTextureFormat m_RenderTextureFormat = RenderTextureFormat.Rgb565;

    private RenderTexture? m_RenderTexture;

    public void UpdateRenderTexture()
    {
        if (m_Image is null || m_TargetCamera is null)
            return;

        var size = m_Image.UiTransform.Size * m_ResolutionRatio;
        var (width, height) = ((int)size.X, (int)size.Y);
        // An image of 100.6 by 50.2 pixels gives 100 by 50, so growing to 100.9 keeps the texture.
        // A collapsed image keeps its old one.
        if (width <= 0 || height <= 0 || (m_RenderTexture?.Width, m_RenderTexture?.Height) == (width, height))
            return;

        m_RenderTexture?.Release();
        m_RenderTexture = new RenderTexture(width, height, m_RenderTextureFormat) { Name = "DynamicRenderTexture" };
        m_TargetCamera.TargetTexture = m_RenderTexture;
        m_Image.Texture = m_RenderTexture;
    }

    protected override void OnStart() => UpdateRenderTexture();

    protected override void OnUpdate() => UpdateRenderTexture();

    protected override void OnDestroy()
    {
        m_RenderTexture?.Release();
        m_RenderTexture = null;
    }
}
