using Kestrin.Content;

namespace Kestrin.Game.Tests;

/// <summary>
/// A run with just enough settings for the shell: a mixer, sound curves, an advert placement, a curtain and the note about a
/// slow disk.
/// </summary>
internal sealed class ShellHost : HeadlessHost
{
    public const float CurtainSeconds = 0.3f;

    public ShellHost(string? playerFolder = null, BuildSettings? settings = null)
        : base(playerFolder: playerFolder, settings: settings)
    {
        Resources.Register(GeneralSettings.path, () => new GeneralSettings
        {
            m_AudioMixer = AudioMixerSettings.CreateStandard(),
            m_AdsSettings = new AdsSettings { m_AdUnitType = AdUnitType.Rewarded },
            m_TransitionCanvasTemplate = Curtain(),
            Sounds = { m_VolumeCurve = Curve.Linear((0, 1), (1, 0.2f)), m_PanCurve = Curve.Linear((0, 0), (10, 1)) },
        });
        Resources.Register(DiskWaitNote.ResourcePath, DiskWaitLook.Build);
        CachedApplicationPath.Init();
    }

    /// <summary>A steady level of 0.5, so that a sample shows the gain that it went through.</summary>
    public static SoundProfile Sound(float seconds = 1) =>
        new() { m_Clips = [AudioClip.FromSamples("level", Enumerable.Repeat(0.5f, (int)(seconds * 100)).ToArray(), sampleRate: 100)] };

    public bool HasLogged(string text) => Logged.Exists(entry => entry.Message.Contains(text));

    private static TransitionCanvas Curtain()
    {
        var root = Template.Create("Curtain");
        ClipPlayer Cloth() => root.AddChild("Cloth").Add(
            new ClipPlayer { Clips = [Animate.Once("Cover", CurtainSeconds), Animate.Once("Uncover", CurtainSeconds)] });
        return root.Add(
            new TransitionCanvas { m_Normal = Cloth(), m_Boss = Cloth(), m_World = Cloth(), m_Next = Cloth(), m_Sound = Sound(2) });
    }
}
