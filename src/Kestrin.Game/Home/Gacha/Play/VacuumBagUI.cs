/*
 * Flies a copy of each prize from its slot into a bag that slides in from the side. AddItem starts
 * a separate Swallow routine for each prize, so several flights may overlap. They share
 * m_MovingItems, which tells the last one to send the bag away, and the handles through which a
 * new slide or gulp takes over from the one before. OnCreate must come first, as it records the
 * bag's open position and the coordinates used by the flights.
 */
namespace Kestrin.Home;

/// <summary>The bag that slides in to swallow the prizes, and leaves after the last.</summary>
public sealed class VacuumBagUI : Component
{
    private const float SlideSeconds = 0.5f;
    private const float LingerSeconds = 0.5f;

    public required UiTransform m_Bag;
    public required UiTransform m_ItemContainer;
    public Vector2 m_BagCloseOffset = new(300, 0);
    public required Curve m_ItemMoveCurve;
    public required Curve m_ItemScaleCurve;
    public float m_ItemMoveDuration;
    public float m_BagReactionDuration;

    /// <summary>The bag's scale as it gulps.</summary>
    public required Curve m_BagReactionCurve;

    public bool m_VibeOnVacuum = true;
    public SoundProfile? m_SoundOnVacuum;

    /// <summary>A developer's marker, kept where the items fly to.</summary>
    public UiTransform? m_TestCursor;

    /// <summary>
    /// Holds a prize from its launch until the linger after its gulp is over, so its count stays
    /// above 0 a little longer than the flight.
    /// </summary>
    private readonly List<ItemRuntime> m_MovingItems = [];
    private Vector2 m_BagOrigin;
    private RoutineHandler? m_BagMoveHandler;
    private RoutineHandler? m_BagReactionHandler;
    private UiRectCoords m_ItemContainerCoords = null!;
    private UiRectCoords m_BagCoords = null!;

    public IReadOnlyList<ItemRuntime> MovingItems => m_MovingItems;

    /// <summary>
    /// Worked out at each read, because the bag may still be sliding while items fly towards it.
    /// </summary>
    private Vector2 Mouth => m_BagCoords.ConvertTo(Vector2.Zero, m_ItemContainerCoords);

    public void AddItem(ItemRuntime item, UiTransform spawnPosition) => Swallow(item, spawnPosition).StartRoutine(this);

    protected override void OnCreate()
    {
        // Read before the bag is moved out, since the laid-out position is the open one.
        m_BagOrigin = m_Bag.AnchoredPosition;
        m_Bag.AnchoredPosition = m_BagOrigin + m_BagCloseOffset;
        m_ItemContainerCoords = new UiRectCoords(m_ItemContainer);
        m_BagCoords = new UiRectCoords(m_Bag);
    }

    protected override void OnUpdate() => m_TestCursor?.AnchoredPosition = Mouth;

    private IEnumerable<ActionIterator?> Swallow(ItemRuntime item, UiTransform spawnPosition)
    {
        m_MovingItems.Add(item);
        // Called for every prize, so a bag already on its way out turns back.
        SlideTo(m_BagOrigin);

        var cell = GeneralSettings.Shared.Template_UI.m_ItemUI.Instantiate(m_ItemContainer);
        cell.Set(item);
        var start = new UiRectCoords(spawnPosition).ConvertTo(Vector2.Zero, m_ItemContainerCoords);
        void Place(float progress)
        {
            var scale = m_ItemScaleCurve.Evaluate(progress);
            cell.Transform.LocalPosition = Vector2.Lerp(start, Mouth, m_ItemMoveCurve.Evaluate(progress)).WithZ(0);
            cell.Transform.LocalScale = new Vector3(scale, scale, 1);
        }

        // Places the copy before the first wait, so it doesn't appear at the template's own
        // position and scale.
        Place(0);
        yield return ActionFactory.Await(m_ItemMoveDuration, time => Place(time / m_ItemMoveDuration));
        cell.SceneObject.Destroy();
        Gulp();

        yield return ActionFactory.Await(LingerSeconds);
        m_MovingItems.Remove(item);
        // With two prizes in flight, the first to finish leaves a count of 1 and the bag stays;
        // the second leaves 0 and closes it.
        if (m_MovingItems.Count == 0)
            SlideTo(m_BagOrigin + m_BagCloseOffset);
    }

    private void SlideTo(Vector2 target)
    {
        // Starts from wherever the bag is now, so a slide that is cut short reverses without a
        // jump.
        var start = m_Bag.AnchoredPosition;
        ActionFactory.Await(SlideSeconds, time =>
                m_Bag.AnchoredPosition = Vector2.LerpClamped(start, target, EasingMode.EaseOut.Lerp(time, SlideSeconds)))
            .StartRoutineWithHandle(ref m_BagMoveHandler, this);
    }

    private void Gulp()
    {
        // The curve sets the scale outright instead of multiplying it, so gulps in quick
        // succession don't add up.
        ActionFactory.Await(m_BagReactionDuration, time =>
                m_Bag.LocalScale = new Vector3(m_BagReactionCurve.Evaluate(time / m_BagReactionDuration)))
            .StartRoutineWithHandle(ref m_BagReactionHandler, this);
        if (m_VibeOnVacuum)
            VibrationManager.ShortVibration();

        m_SoundOnVacuum?.Random().Play();
    }
}
