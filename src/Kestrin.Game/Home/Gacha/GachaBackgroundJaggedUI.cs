namespace Kestrin.Home;

/// <summary>Repeats one tooth along its width to make a jagged edge. A layout on this object places them.</summary>
public sealed class GachaBackgroundJaggedUI : UiComponent
{
    public required SceneObject m_JaggdObject;

    protected override void OnCreate()
    {
        var count = (int)MathF.Ceiling(UiTransform.Size.X / m_JaggdObject.Transform.UiRect().Size.X);
        for (var i = 0; i <= count; i++)
            m_JaggdObject.Instantiate(Transform);
    }
}
