/*
 * Gives the transition canvas a sealed component type without members.
 */
namespace Kestrin.Shell;

public sealed class TransitionCanvas : Component;
