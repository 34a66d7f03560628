namespace Kestrin.Engine;

/// <summary>A number that the game and an animator's clips exchange.</summary>
public readonly record struct AnimatorParameter(string Name, float Default = 0)
{
    public int NameHash { get; } = Animator.Hash(Name);
}

/// <summary>The states that an <see cref="Animator"/> can be in; it starts in the first.</summary>
/// <example>
/// <code>
/// new AnimatorController(idle, run, attack.Then("Idle"), death)
/// {
///     Defaults = [new("MotionSpeed", 1), new("PostMotionSpeed", 1)],
///     SpeedParameter = "PostMotionSpeed",
/// };
/// </code>
/// </example>
public class AnimatorController : Asset
{
    public AnimatorController(params AnimatorState[] states)
    {
        if (states.Length == 0)
            throw new ArgumentException("A controller needs a state.", nameof(states));
        foreach (var state in states)
        {
            if (states.Count(other => other.Name == state.Name) > 1)
                throw new ArgumentException($"Two states are named '{state.Name}'.", nameof(states));
            if (state.Next is { } next && states.All(other => other.Name != next))
                throw new ArgumentException($"State '{state.Name}' leads to '{next}', which is missing.", nameof(states));
        }
        States = states;
    }

    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>Parameters that the game writes, and the resting values of those that clips write (otherwise 0).</summary>
    public AnimatorParameter[] Defaults { get; init; } = [];

    /// <summary>The parameter that multiplies the speed of every state, if any. It starts at 1 unless given a default.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Seconds over which the pose follows a cut to another state. Curves and events switch at once.</summary>
    public float PoseSmoothing { get; init; } = 0.08f;

    /// <summary>Every parameter that is given a default or that a state or clip names.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => Table.Parameters;

    public IEnumerable<AnimationClip> Clips =>
        States.SelectMany(state => state.Blends.Select(blend => blend.Clip).Prepend(state.Clip)).Distinct();

    internal StateTable Table => field ??= new StateTable(this);
}
