namespace Kestrin.Shell;

public sealed partial class SoundSystem
{
    /// <summary>A reusable source that sets its own volume and pan from where it stands.</summary>
    public sealed class PooledSoundInstance : Component
    {
        private int m_Identity;
        private AudioSource m_Source = null!;
        private SoundOption m_SoundOption;
        private Transform? m_SourceTransform;

        /// <summary>Set for a sound without a position, which the whole world hears alike.</summary>
        private bool m_IsWorldSound;

        /// <summary>Tells this playback from earlier ones on the same source.</summary>
        public int Identity => m_Identity;

        public AudioSource Source => m_Source;

        internal bool IsPlaying(AudioClip clip) => m_SoundOption.m_Clip == clip && m_Source.IsPlaying;

        internal void Play(SoundOption option, Vector3? position, Transform? sourceTransform)
        {
            m_SoundOption = option;
            m_Identity = Rng.Range(0, int.MaxValue);
            m_IsWorldSound = position is null && sourceTransform is null;
            m_SourceTransform = sourceTransform;
            Transform.SetParent(Instance.Transform);
            if (position is { } point)
                Transform.Position = point;

            m_Source.Loop = false;
            m_Source.Clip = option.m_Clip;
            m_Source.Group = s_MixerSettings.Value is { } settings ? option.m_AudioGroupType.GetAudioGroup(settings) : null;
            m_Source.Pan = 0;
            m_Source.Volume = option.m_MaxVolume;
            // Placed at once: a sound's first frame is its loudest, and may be heard before the next update.
            if (!m_IsWorldSound)
                Place();
            m_Source.Play();
        }

        protected override void OnCreate() => m_Source = SceneObject.AddComponent<AudioSource>();

        protected override void OnUpdate()
        {
            if (m_IsWorldSound || !m_Source.IsPlaying)
                return;

            if (Listener is not { IsAlive: true })
                Log.Warning("SoundSystem.Listenerがnullです。");
            Place();
        }

        private void Place()
        {
            if (m_SourceTransform is { IsAlive: true })
                Transform.Position = m_SourceTransform.Position;

            m_Source.Volume = 0;
            if (Listener is not { IsAlive: true } listener)
                return;

            var toListener = (listener.Position - Transform.Position).ToVector2();
            var distance = toListener.Length();
            var sounds = GeneralSettings.Shared.Sounds;
            if (distance <= m_SoundOption.m_MaxDistance)
                m_Source.Volume = sounds.m_VolumeCurve.Evaluate(distance / m_SoundOption.m_MaxDistance) * m_SoundOption.m_MaxVolume;

            var pan = sounds.m_PanCurve.Evaluate(Math.Abs(toListener.X));
            m_Source.Pan = toListener.X >= 0 ? -pan : pan;
        }
    }
}
