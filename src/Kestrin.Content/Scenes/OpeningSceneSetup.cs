/*
 * Connects a video player to a full-screen image through one shared render texture, then hands
 * both to OpeningScene together with the skip button.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The scene of the first launch: the film fills the screen. The <c>film</c> tool records it.</summary>
public static class OpeningSceneSetup
{
    public static void Build(SceneObject scene)
    {
        // The player draws into this and the image shows it, so both must hold the same texture.
        var screen = new RenderTexture(Screen.Width, Screen.Height);
        var opening = new OpeningScene
        {
            m_RawImage = Group().Named("Film").Add(new RawImage { Texture = screen, RaycastTarget = false }),
            m_SkipButton = ButtonWith(Palette.Plain, 192, 132, Row(Icon("Ui/Next", 72), Icon("Ui/Next", 72)).Spaced(-30)),
            m_Player = scene.AddChild("Projector").Add(new VideoPlayer
            {
                Film = Film.Load("Opening"),
                Target = screen,
                SoundGroup = GeneralSettings.Shared.m_AudioMixer.m_AudioGroupMusic,
            }),
        };
        // Later children lie on top: ink behind the film, the button over it.
        scene.With(Screenful("Canvas", order: 0,
            Picture(null).Fill().Tinted(Palette.Ink),
            opening.m_RawImage,
            opening.m_SkipButton.At(Alignment.BottomRight, -48, 48)));
        scene.AddChild("Opening").Add(opening);
    }
}
