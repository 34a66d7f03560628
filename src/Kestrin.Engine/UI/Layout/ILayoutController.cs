namespace Kestrin.Engine;

/// <summary>A component that sizes its object or places its children. Widths are settled first, as heights depend on them.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
