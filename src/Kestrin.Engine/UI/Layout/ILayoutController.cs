namespace Kestrin.Engine;

/// <summary>A component that sizes its object or places its children. Widths go first: heights depend on them.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
