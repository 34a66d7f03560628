/*
 * Gives each kind of row in the developer's menu its own component type, which refers to the
 * pieces that the row is made of. DebugUIBase is their common base, so a list can hold them
 * together. The references are nullable and start as null, so check them before use.
 */
namespace Kestrin.DebugMenu
{
    /// <summary>The pieces of one row of the developer's menu.</summary>
    public abstract class DebugUIBase : Component;
}

namespace Kestrin.DebugMenu.UI
{
    public sealed class DebugHeaderUI : DebugUIBase
    {
        public Label? label;
    }

    public sealed class DebugLabelUI : DebugUIBase
    {
        public Label? label;
    }

    public sealed class DebugLabelFieldUI : DebugUIBase
    {
        public Label? label;
        public Label? value;
    }

    public sealed class DebugButtonUI : DebugUIBase
    {
        public ButtonUIWithText? button;
    }

    public sealed class DebugInputButtonUI : DebugUIBase
    {
        public Label? inputField;
        public ButtonUIWithText? button;
    }

    /// <summary>
    /// The dropdown is a button with a caption, so the type itself holds no list of options.
    /// </summary>
    public sealed class DebugPulldownUI : DebugUIBase
    {
        public Label? label;
        public ButtonUIWithText? dropdown;
    }

    public sealed class DebugPulldownButtonUI : DebugUIBase
    {
        public ButtonUIWithText? dropdown;
        public ButtonUIWithText? button;
    }

    public sealed class DebugToggleUI : DebugUIBase
    {
        public Label? label;
        public CheckBoxUI? toggle;
    }

    /// <summary>
    /// Refers to a container instead of pieces of its own, so that its content can vary.
    /// </summary>
    public sealed class DebugHorizontalGroupUI : DebugUIBase
    {
        public UiTransform? container;
    }
}
