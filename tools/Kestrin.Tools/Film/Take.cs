namespace Kestrin.Tools;

/// <summary>One unbroken stretch of film, in a scene of its own.</summary>
/// <param name="SetUp">Builds the scene and tells the director what happens in it.</param>
internal sealed record Take(float Seconds, Action<Director> SetUp)
{
    public const int FramesPerSecond = 24;

    /// <summary>Runs the scene, calling back with each frame's number when it is ready to be drawn.</summary>
    /// <param name="seconds">How much of the take to play, from its start: at most all of it.</param>
    public void Play(float seconds, Action<int> onFrame)
    {
        using var host = new HeadlessHost();
        Time.TargetFrameRate = FramesPerSecond;
        var director = new Director();
        SetUp(director);
        for (var frame = 0; frame < Math.Min(seconds, Seconds) * FramesPerSecond; frame++)
        {
            director.Direct((float)frame / FramesPerSecond);
            host.Step();
            onFrame(frame);
        }

        if (host.Errors.FirstOrDefault() is { } error)
            throw new InvalidOperationException($"The take is spoilt: {error}");
    }
}

/// <summary>Holds a take's camera and its cues. Times are seconds into the take.</summary>
internal sealed class Director
{
    private readonly List<Action<float>> m_Moves = [];

    public Camera Camera { get; } = new SceneObject("Camera").Add(new Camera { IsOrthographic = false, FieldOfView = 42 });

    /// <summary>Does something on every frame, given the time.</summary>
    public void Always(Action<float> move) => m_Moves.Add(move);

    public void At(float time, Action cue)
    {
        var isDone = false;
        Always(now =>
        {
            if (isDone || now < time)
                return;

            isDone = true;
            cue();
        });
    }

    /// <summary>Aims the camera on every frame.</summary>
    public void Follow(Func<float, (Vector3 From, Vector3 To)> view) => Always(now =>
    {
        var (from, to) = view(now);
        Camera.Transform.Position = from;
        Camera.Transform.Rotation = Quaternion.LookRotation(to - from);
    });

    public void Direct(float now) => m_Moves.ForEach(move => move(now));
}
