namespace Kestrin.Engine;

/// <summary>A component that shows a rig, in the world or in the interface.</summary>
public interface IRigView : ISceneMember
{
    RigPlayer Player { get; }
}
