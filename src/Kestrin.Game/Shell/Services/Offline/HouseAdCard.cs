using System.Globalization;

namespace Kestrin.Shell;

/// <summary>The advert: a card that counts down five seconds and can be skipped.</summary>
public sealed class HouseAdCard : ServiceOverlay
{
    public const string ResourcePath = "Services/HouseAdCard";
    public const float Seconds = 5;

    public required ButtonUI m_Skip;

    /// <summary>Shows the whole seconds left.</summary>
    public required Label m_Countdown;

    /// <summary>A filled image that runs from empty to full.</summary>
    public required Image m_Progress;

    /// <summary>True when the card was watched to the end.</summary>
    public static Task<bool> Show() => Show(ResourcePath);

    protected override async Task<bool> WaitForAnswer(CancellationToken token)
    {
        var skip = m_Skip.WaitForTap(token);
        for (var watched = 0f; watched < Seconds && !skip.IsCompleted; watched += Time.UnscaledDeltaTime)
        {
            m_Countdown.Text = MathF.Ceiling(Seconds - watched).ToString(CultureInfo.InvariantCulture);
            m_Progress.FillAmount = watched / Seconds;
            await Wait.NextFrame(token);
        }

        return !skip.IsCompleted;
    }
}
