namespace Kestrin.Battle;

/// <summary>Squeezes the label on its object sideways when its text is wider than its box.</summary>
public sealed class TextHorizontalScaler : Component
{
    private string? prev;
    private Label? text;

    public Label Text => text ??= this.Require<Label>();

    public void AdjustTextWidth()
    {
        var (room, wanted) = (this.UiRect().Rect.Width, Text.PreferredWidth);
        Transform.LocalScale = Transform.LocalScale.WithX(wanted > room ? room / wanted : 1f);
    }

    protected override void OnCreate() => AdjustTextWidth();

    protected override void OnStart() => AdjustTextWidth();

    protected override void OnUpdate()
    {
        if (Text.Text == prev)
            return;

        prev = Text.Text;
        AdjustTextWidth();
    }
}
