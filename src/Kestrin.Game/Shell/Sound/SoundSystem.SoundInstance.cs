namespace Kestrin.Shell;

public sealed partial class SoundSystem
{
    /// <summary>The handle of one playback. It dies with the sound, so it can never stop a later one on the same source.</summary>
    public sealed class SoundInstance(PooledSoundInstance shared) : IDisposable
    {
        public int Identity { get; } = shared.Identity;

        public PooledSoundInstance Shared => shared;

        public AudioSource Source => shared.Source;

        public Transform Transform => shared.Transform;

        public bool IsAlive => Identity == shared.Identity && Source is { IsAlive: true, IsPlaying: true };

        public void Stop()
        {
            if (IsAlive)
                Source.Stop();
        }

        public void Dispose() => Stop();
    }
}
