namespace Kestrin.Engine;

/// <summary>Shows a rig about the middle of its rectangle, one sprite unit to a canvas unit.</summary>
public sealed class UiRig : Graphic, IRigView, IAnimated
{
    public UiRig() => RaycastTarget = false;

    public required Rig Rig { get; set; }

    public string? StartSkin { get; set; }

    /// <summary>It loops if its clip does.</summary>
    public string? StartAnimation { get; set; }

    /// <summary>On unless switched off, since dialogs show while the game is paused.</summary>
    public bool UsesRealTime { get; set; } = true;

    public RigPlayer Player => field ??= new RigPlayer(Rig, StartSkin, StartAnimation);

    void IAnimated.Animate() => Player.Advance(UsesRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    protected internal override void Draw(UiPainter painter)
    {
        var toMiddle = Matrix3x2.CreateTranslation(painter.Rect.Center);
        foreach (var (part, placement, color) in Player.Parts)
        {
            if (part.Sprite is not { } sprite || color.A <= 0)
                continue;
            var size = part.Size ?? sprite.Size;
            var area = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
            painter.DrawSprite(sprite, area, color * Color, placement * toMiddle, part.Blend);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AnimationSystem.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AnimationSystem.Remove(this);
    }
}
