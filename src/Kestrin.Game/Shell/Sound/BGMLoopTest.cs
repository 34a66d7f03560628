/*
 * Plays the profile's music in a loop and lets the tester skip towards the point where it starts
 * over. OnStart prepares the sound system and starts playback; OnUpdate then reads the keys and
 * rewrites the label each frame. Both work on the one instance in m_Instance, which Refresh
 * replaces.
 */
using System.Globalization;

namespace Kestrin.Shell;

/// <summary>A bench for a music's loop points: keys jump to just before the seam, and a label shows the times.</summary>
public sealed class BGMLoopTest : Component
{
    public SoundProfile? m_Profile;
    public required Label m_Status;

    private SoundSystem.SoundInstance? m_Instance;

    protected override void OnStart()
    {
        CachedApplicationPath.Init();
        // Must come before Refresh, which starts the first sound.
        SoundSystem.Initialize(GeneralSettings.Shared.m_AudioMixer, ConfigPreference.Instance);
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Digit1))
            Refresh();
        // Runs after a possible Refresh, so seeking in the same frame acts on the new instance.
        if (m_Instance is { IsAlive: true, Source: var source })
            Seek(source);

        var loop = m_Profile?.m_Loop.m_LoopRangeInSec;
        m_Status.Text = string.Join(
            "\n",
            "1キー押下で再読み込み",
            "2キー押下でループ前5秒まで飛ばす",
            "3キー押下でループ前10秒まで飛ばす",
            "4キー押下で2秒送り",
            $"現在の曲名: {m_Profile?.Name}",
            $"現在再生位置: {Seconds(m_Instance?.Source.Time)}",
            $"曲の長さ: {Seconds(m_Profile?.m_Clips[0].Length)}",
            $"ループ地点(In): {Seconds(loop?.start)}",
            $"ループ地点(Out): {Seconds(loop?.end)}");
    }

    private void Refresh()
    {
        // Stops the old instance first, or two loops would overlap.
        m_Instance?.Stop();
        m_Instance = m_Profile?.Random().PlayWithLoop();
        m_Instance?.Source.Time = 0;
    }

    private void Seek(AudioSource source)
    {
        // The seam is the loop's out point if the profile uses one, else the clip's end. With a
        // seam at 90 s, key 2 jumps to 85 and key 3 to 80.
        var end = m_Profile?.m_Loop is { m_UseLoopInOut: true } loop ? loop.m_LoopRangeInSec.end : source.Clip!.Length;
        if (Input.WasPressed(Key.Digit2))
            source.Time = end - 5;
        if (Input.WasPressed(Key.Digit3))
            source.Time = end - 10;
        if (Input.WasPressed(Key.Digit4))
            source.Time += 2;
    }

    private static string? Seconds(float? value) => value?.ToString("F3", CultureInfo.InvariantCulture);
}
