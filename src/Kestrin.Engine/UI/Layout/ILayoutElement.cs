namespace Kestrin.Engine;

/// <summary>A component with wishes about its object's size. A negative value means that it has none.</summary>
public interface ILayoutElement
{
    float MinWidth => -1;

    float MinHeight => -1;

    float PreferredWidth { get; }

    float PreferredHeight { get; }

    /// <summary>The object's share of the width left over in a row.</summary>
    float FlexibleWidth => -1;

    /// <summary>The object's share of the height left over in a column.</summary>
    float FlexibleHeight => -1;

    /// <summary>Among the components of one object, the wish with the highest priority holds.</summary>
    int LayoutPriority => 0;
}
