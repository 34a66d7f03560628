/*
 * Gives the home background a component type, adding no state to Component.
 */
namespace Kestrin.Home;

public sealed class HomeBackground3D : Component;
