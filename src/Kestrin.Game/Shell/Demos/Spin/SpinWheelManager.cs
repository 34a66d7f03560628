namespace Kestrin.Spin;

/// <summary>A prize wheel: it draws the winner first, then turns and slows until that slice is under the pointer.</summary>
public partial class SpinWheelManager : Component
{
    private const int LeastItems = 3;
    private const int LeastRounds = 3;
    private const int SlowingRounds = 2;
    private const int RollSides = 1000;
    private const float MostHandleTilt = 45;

    public List<SpinItem> items = [];
    public required Transform wheel;

    /// <summary>The pointer, which the pins flick aside.</summary>
    public required Transform handle;

    /// <summary>Shown when a spin ends.</summary>
    public SceneObject? happyParticle;

    public AudioSource? beepAudio;
    public AudioSource? winAudio;
    public bool reverseWheelRotation;
    public bool reverseHandleRotation;

    /// <summary>Degrees per second.</summary>
    public float spinSpeed = 400;

    public float minSpinSpeed = 40;
    public int spinRounds = 7;

    private readonly SimpleSubject m_OnSpinFinished = new();
    private bool isSpinning;
    private bool isSpinningFianl;
    private int mSpinCount;

    /// <summary>Counts down from 0 to -360 in each round.</summary>
    private float rotationSpin;

    private bool tickSFXPlayed;
    private float finalRotation;
    private float mFinalSpinSpeed;

    /// <summary>The index of the winning slice, known from the start of the spin.</summary>
    public int selectedItem { get; private set; }

    public IObservable<Unit> OnSpinFinished => m_OnSpinFinished;

    private float itemDegree => 360f / items.Count;

    private int Direction => reverseWheelRotation ? -1 : 1;

    public bool IsWheelSpinning() => isSpinning || isSpinningFianl;

    public virtual void OnSpinButtonClick()
    {
        if (!IsWheelSpinning())
            Spin();
    }

    /// <summary>Starts a spin, or logs why the settings allow none.</summary>
    public void Spin()
    {
        if (!Check(items.Count >= LeastItems, "Minimum Items Count Is 3.")
            || !Check(spinRounds >= LeastRounds, "Minimum Spin Count Is 3.")
            || !Check(spinSpeed > 0 && minSpinSpeed > 0, "Negative speed or 0 value will not work."))
            return;

        happyParticle?.SetActive(false);
        wheel.LocalRotation = handle.LocalRotation = Quaternion.Identity;
        (mSpinCount, rotationSpin, tickSFXPlayed) = (0, 0, false);
        selectedItem = WinnerOf(Rng.Range(0, RollSides));
        finalRotation = -itemDegree * (selectedItem + 0.5f);
        (isSpinning, isSpinningFianl) = (true, false);
    }

    /// <summary>The slice that a roll from 0 to 999 stands for.</summary>
    public int WinnerOf(int roll)
    {
        var (total, running) = (items.Sum(item => item.chance), 0f);
        var winner = items.FindIndex(item => (running += item.chance * RollSides / total) > roll);
        return winner >= 0 ? winner : items.Count - 1;
    }

    protected virtual void OnFinishedSpin()
    {
        var text = items.ElementAtOrDefault(selectedItem)?.text;
        Log.Info($"You have won, item : {selectedItem}{(string.IsNullOrEmpty(text) ? "" : $" ( {text} )")}");
        happyParticle?.SetActive(true);
        winAudio?.Play();
        m_OnSpinFinished.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!IsWheelSpinning())
            return;

        if (isSpinning)
            TurnAtFullSpeed();
        else
            SlowDown();

        wheel.LocalEulerAngles = new Vector3(0, 0, rotationSpin * Direction);
        FlickHandle();
        if (!IsWheelSpinning())
            OnFinishedSpin();
    }

    private static bool Check(bool holds, string complaint)
    {
        if (!holds)
            Log.Error(complaint);

        return holds;
    }

    private void TurnAtFullSpeed()
    {
        Turn(spinSpeed);
        if (mSpinCount >= spinRounds - SlowingRounds)
            (rotationSpin, isSpinning, isSpinningFianl) = (0, false, true);
    }

    private void SlowDown()
    {
        var covered = (mSpinCount - spinRounds + SlowingRounds) * 360 - rotationSpin;
        mFinalSpinSpeed = Scalar.Lerp(spinSpeed, minSpinSpeed, covered / (SlowingRounds * 360 - finalRotation));
        Turn(mFinalSpinSpeed);
        if (mSpinCount >= spinRounds && rotationSpin <= finalRotation)
            isSpinningFianl = false;
    }

    private void Turn(float speed)
    {
        rotationSpin -= speed * Time.DeltaTime;
        if (rotationSpin <= -360 && mSpinCount < spinRounds)
        {
            rotationSpin += 360;
            mSpinCount++;
        }
    }

    // The pointer rises over the first quarter of each slice, falls back over the second, and rests for the other half.
    private void FlickHandle()
    {
        var quarters = Math.Min(Scalar.Repeat(-rotationSpin, itemDegree) / (itemDegree / 4), 2);
        if (quarters <= 1 && !tickSFXPlayed)
            beepAudio?.Play();

        tickSFXPlayed = quarters <= 1 || (tickSFXPlayed && quarters < 2);
        var tilt = MostHandleTilt * (1 - Math.Abs(quarters - 1));
        handle.LocalEulerAngles = new Vector3(0, 0, reverseHandleRotation ? -tilt : tilt);
    }
}
