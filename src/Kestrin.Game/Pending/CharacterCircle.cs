/*
 * Takes a character as its target and leaves that character unchanged.
 */
namespace Kestrin.Battle;

public sealed class CharacterCircle : Component
{
    public void Set(CharacterBehaviour target) { }
}
