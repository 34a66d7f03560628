namespace Kestrin.Engine;

/// <summary>
/// Plays the states of a controller. Parameter curves and events run every frame, seen or not; bones are posed only when a
/// renderer asks, or when a transform follows one.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private StateMachine? m_Machine;
    private AnimatedObjects? m_Objects;
    private BoneTransforms? m_Bones;

    /// <summary>Changing it starts over in the new controller's first state.</summary>
    public required AnimatorController Controller { get; set; }

    /// <summary>None where the clips move only objects.</summary>
    public Skeleton? Skeleton { get; set; }

    public bool UsesRealTime { get; set; }

    /// <summary>The current state's <see cref="Hash"/>. During a cross-fade that is the state being entered.</summary>
    public int StateHash => Machine.State.Hash;

    /// <summary>How many lengths of the current state have played; a clip that doesn't loop stops at 1.</summary>
    public float NormalizedTime => Machine.Playhead.NormalizedTime;

    private StateMachine Machine =>
        m_Machine?.Table == Controller.Table ? m_Machine : m_Machine = new StateMachine(Controller.Table);

    /// <summary>A number that stands for a state's or parameter's name, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool HasState(int stateHash) => Controller.Table.Find(stateHash) is not null;

    /// <summary>Cuts to a state, at a fraction of its length.</summary>
    public void Play(int stateHash, float normalizedTime = 0) =>
        Enter(stateHash, normalizedTime, Controller.PoseSmoothing, fadesCurves: false);

    /// <inheritdoc cref="Play(int, float)"/>
    public void Play(string state, float normalizedTime = 0) => Play(Hash(state), normalizedTime);

    /// <summary>Blends pose and curves into the start of a state. The state it leaves fires no more events.</summary>
    public void CrossFade(int stateHash, float seconds) => Enter(stateHash, 0, seconds, fadesCurves: true);

    public bool HasParameter(int parameterHash) => Controller.Table.IndexOfParameter(parameterHash) >= 0;

    /// <summary>0 for a parameter that the controller lacks.</summary>
    public float GetFloat(int parameterHash) => Machine.GetValue(parameterHash);

    /// <summary>Does nothing for a parameter that the controller lacks.</summary>
    public void SetFloat(int parameterHash, float value) => Machine.SetValue(parameterHash, value);

    /// <summary>
    /// A child transform that follows the named bone, made on first request; none without such a bone. Following a bone that
    /// clips move costs a pose every frame, so give crowds a still bone for such things as the neck.
    /// </summary>
    public Transform? GetBone(string name)
    {
        if (Skeleton?.IndexOf(name) is not (>= 0 and var bone))
            return null;
        m_Bones ??= new BoneTransforms(this, Skeleton);
        return m_Bones.Get(bone);
    }

    /// <summary>Fills and solves a pose with this moment of the motion.</summary>
    public void Evaluate(Pose pose)
    {
        Machine.Sample(pose.Skeleton, pose.Bones);
        pose.Solve();
    }

    void IAnimated.Animate()
    {
        var seconds = UsesRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        var machine = Machine;
        if (seconds > 0)
            machine.Step(seconds, SceneObject);

        if (machine.Table.MovesObjects)
            (m_Objects ??= new AnimatedObjects(Transform)).Apply(machine.Playhead.Clip, machine.Playhead.Time, restsOthers: true);
        m_Bones?.Follow();
    }

    protected override void OnEnable() => AnimationSystem.Add(this);

    protected override void OnDisable() => AnimationSystem.Remove(this);

    private void Enter(int stateHash, float normalizedTime, float fadeSeconds, bool fadesCurves)
    {
        if (Controller.Table.Find(stateHash) is { } state)
            Machine.Enter(state, normalizedTime, fadeSeconds, fadesCurves);
        else
            Log.Warning($"'{SceneObject.Name}' was asked for a state ({stateHash}) that its controller lacks.");
    }
}
