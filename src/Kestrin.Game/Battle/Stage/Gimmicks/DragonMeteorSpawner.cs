namespace Kestrin.Battle;

/// <summary>Drops a shower of objects round a point, one after another.</summary>
public sealed class DragonMeteorSpawner : Component
{
    private static readonly PerRun<Vector3> s_SpawnPosition = new();

    public int Count = 20;

    /// <summary>Seconds between two objects.</summary>
    public float Interval = 0.3f;

    public float Radius = 20f;
    public required SceneObject SpwanTemplate;

    /// <summary>The middle of every shower.</summary>
    public static Vector3 SpawnPosition { get => s_SpawnPosition.Value; set => s_SpawnPosition.Value = value; }

    public IEnumerable<ActionIterator?> GetRoutine()
    {
        for (var i = 0; i < Count; i++)
        {
            SpwanTemplate.Instantiate(new Circle(SpawnPosition.XZ, Radius).Random().ToVector3(), Quaternion.Identity);
            yield return ActionFactory.Await(Interval);
        }
    }

    protected override void OnStart() => GetRoutine().StartRoutine(this);
}
