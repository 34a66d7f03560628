namespace Kestrin.Home;

internal static class SpecialOfferExtensions
{
    /// <summary>Whether the offer's window has not closed yet. One that never opened closed long ago.</summary>
    public static bool IsOpenAt(this SpecialOfferRuntime offer, DateTime time) =>
        time - offer.Data.OfferStartTime <= offer.Master.m_OfferAvailableSpan;

    /// <summary>Keeps a label showing the time that an offer has left, for as long as the label lives.</summary>
    public static void CountDownOn(this SpecialOfferRuntime offer, Label label, DateTime currentTime, ClockTimeNotifier clock)
    {
        Show(currentTime);
        clock.OnClockUpdated.Subscribe(Show).AddTo(label.SceneObject);

        void Show(DateTime time)
        {
            var left = offer.GetLeftAvailableSpan(time);
            label.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
        }
    }
}
