/*
 * Gives button settings an asset type that is open to subclassing.
 */
namespace Kestrin.Shell;

public class ButtonSettingsBase : Asset;
