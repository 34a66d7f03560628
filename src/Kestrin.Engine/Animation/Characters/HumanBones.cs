namespace Kestrin.Engine;

/// <summary>The names by which the game looks for bones.</summary>
public static class HumanBones
{
    public const string Neck = "Neck";
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";
    public const string RightUpperArm = "RightUpperArm";
}
