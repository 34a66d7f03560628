/*
 * Gives the safe area a component type that HUDContainer refers to.
 */
namespace Kestrin.Shell;

public sealed class SafeAreaUI : Component;
