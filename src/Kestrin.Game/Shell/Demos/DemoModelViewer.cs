/*
 * Lets a viewer inspect a model on a turntable. OnStart resets the spin and scale and builds the
 * buttons from a template; their taps then change the spin, the material or the clip. OnUpdate
 * turns the model by drag and spin, and brings back the idle clip after one that plays once. Taps
 * and updates meet in m_IsIdleQueued, which says whether that return is still due.
 */
namespace Kestrin.Shell;

/// <summary>Turns a model with the pointer, and lists buttons that play its clips and swap its material.</summary>
public sealed class DemoModelViewer : Component
{
    private const float SlowFade = 0.3f;
    private const float QuickFade = 0.1f;

    /// <summary>Degrees of turn for each canvas unit that the pointer is dragged.</summary>
    private const float DragTurn = -2;

    private static readonly int s_Idle = Animator.Hash("idle");

    /// <summary>The turntable.</summary>
    public required Transform T;

    /// <summary>Degrees per second while it spins by itself.</summary>
    public float speed = 10;

    /// <summary>
    /// Index into Mat of the material last swapped in; OnStart doesn't apply it.
    /// </summary>
    public int curmat;
    public bool spin;
    public Camera? cam;
    public required Animator anim;
    public float size = 1;

    /// <summary>The two materials to alternate between.</summary>
    public required Material[] Mat;

    public required Renderer mesh;
    public required ButtonUIWithText m_ButtonTemplate;
    public required Transform m_ButtonParent;

    private bool m_IsIdleQueued;
    private float m_LastPointerX;

    protected override void OnStart()
    {
        cam = Camera.Main;
        spin = false;
        Transform.LocalScale = new Vector3(size);

        // Each tap also sets the turntable straight, so the spin starts and stops facing forward.
        AddButton("Spin", () => (spin, T.LocalRotation) = (!spin, Quaternion.Identity));
        // Goes from 0 to 1 and from anything else to 0, so Mat needs two entries. With curmat at
        // 0, the first tap shows Mat[1].
        AddButton("Change Mat", () => mesh.SharedMaterial = Mat[curmat = curmat == 0 ? 1 : 0]);
        AddClipButton("idle", "idle", SlowFade);
        AddClipButton("walk", "walk", SlowFade);
        AddClipButton("run", "run", SlowFade);
        AddClipButton("hit01", "hit", QuickFade, thenIdle: true);
        AddClipButton("attack01", "attack01", QuickFade, thenIdle: true);
        AddClipButton("attack02", "attack02", QuickFade, thenIdle: true);
        AddClipButton("Activate", "activate", 0, thenIdle: true);
        AddClipButton("die01", "die", SlowFade);
    }

    protected override void OnUpdate()
    {
        // The frame of the press is left out, because the pointer may have jumped there since the
        // last one. Dragging 10 units to the right turns the model by -20 degrees.
        if (Input.PointerHeld && !Input.PointerPressed)
            T.Rotate(0, DragTurn * (Input.PointerPosition.X - m_LastPointerX), 0);

        // Recorded on every frame, held or not, so that a drag measures only the movement since
        // the previous frame.
        m_LastPointerX = Input.PointerPosition.X;
        if (spin)
            T.Rotate(0, speed * Time.DeltaTime, 0);

        // A normalised time of 1 means the clip has played through once. The flag is cleared
        // first, so the fade to idle starts once and isn't restarted on each later frame.
        if (m_IsIdleQueued && anim.NormalizedTime >= 1)
        {
            m_IsIdleQueued = false;
            anim.CrossFade(s_Idle, SlowFade);
        }
    }

    private void AddClipButton(string caption, string state, float fade, bool thenIdle = false) => AddButton(caption, () =>
    {
        anim.CrossFade(Animator.Hash(state), fade);
        // Replaces what an earlier tap asked for: tapping walk during an attack clears the flag,
        // so the walk isn't cut off by idle.
        m_IsIdleQueued = thenIdle;
    });

    private void AddButton(string caption, Action action)
    {
        // Each button is a fresh copy under the parent, so the captions and listeners stay
        // separate and the order of the calls is the order of creation.
        var button = m_ButtonTemplate.Instantiate(m_ButtonParent);
        button.Label.Text = caption;
        button.SetTapListener(_ => action());
    }
}
