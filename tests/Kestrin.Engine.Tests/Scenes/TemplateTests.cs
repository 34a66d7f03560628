/*
 * Checks what a copy made from a template owns and what it shares, and when the copy comes to
 * life. Toy has one member for each way a value can be held: a reference inside the template,
 * another template, an asset, a list, a tuple, and state that isn't copied. The tests fill a Toy,
 * call Instantiate and compare the copy with its source.
 */
namespace Kestrin.Engine.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_copy_gets_its_own_data_and_inner_references_but_shares_assets_and_other_templates()
    {
        var root = Template.Create("Toy");
        var arm = root.AddChild("Arm").Transform;
        arm.LocalPosition = Vector3.UnitY;
        var source = root.Add(new Toy
        {
            m_Arm = arm,
            m_Bullet = Template.Create("Bullet"),
            m_Paint = new Paint(),
            m_Joints = [new Joint(arm, 3)],
            m_Pair = (arm, 7),
            Speed = 2,
            m_Hits = 9,
        });
        // Makes Turns 1 on the source, so that 0 on the copy proves it wasn't carried over.
        source.Wind();

        var copy = source.Instantiate();

        var copiedArm = copy.Transform.Find("Arm");
        Assert.Equal(Vector3.UnitY, copiedArm!.LocalPosition);
        // A reference to the template's arm must lead to the copy's arm even from inside a record
        // in a list or a tuple. The line after shows that the source's own joint was left alone.
        Assert.All([copy.m_Arm, copy.m_Joints[0].Bone, copy.m_Pair.Bone], bone => Assert.Same(copiedArm, bone));
        Assert.Same(arm, source.m_Joints[0].Bone);
        Assert.Same(source.m_Bullet, copy.m_Bullet);
        Assert.Same(source.m_Paint, copy.m_Paint);
        Assert.Equal((3, 7, 2f), (copy.m_Joints[0].Limit, copy.m_Pair.Count, copy.Speed));
        // m_Hits is marked RunTime and Turns has a private setter; both start afresh, unlike Speed
        // with its public setter.
        Assert.Equal((0, 0), (copy.m_Hits, copy.Turns));
    }

    [Fact]
    public void A_template_sleeps_and_its_copy_is_created_inside_the_call_at_the_given_pose()
    {
        List<string> calls = [];
        var root = Template.Create("Toy");
        root.Add(new Probe { m_Report = calls.Add });
        var source = root.AddComponent<Toy>();
        root.AddChild("Hidden").SetActive(false);
        m_Host.Step();
        Assert.Empty(calls);

        var parent = new SceneObject("Parent").Transform;
        parent.Position = Vector3.One;
        var copy = source.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity, parent);

        // No frame is stepped after Instantiate, so both calls came from within it.
        Assert.Equal(["create", "enable"], calls);
        // The parent stands at (1, 1, 1), so the pose given is in world terms, and it is in place
        // before OnCreate reads it.
        Assert.Equal(new Vector3(1, 2, 3), copy.CreatedAt);
        Assert.False(copy.Transform.Find("Hidden")!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Being an Asset is what makes the copy share it.
    /// </summary>
    private sealed class Paint : Asset;

    private sealed record Joint(Transform Bone, int Limit);

    private sealed class Toy : Component
    {
        public Transform? m_Arm;
        public SceneObject? m_Bullet;
        public Paint? m_Paint;
        public List<Joint> m_Joints = [];
        public (Transform? Bone, int Count) m_Pair;
        [RunTime] public int m_Hits;

        public float Speed { get; set; }

        public int Turns { get; private set; }

        public Vector3 CreatedAt { get; private set; }

        public void Wind() => Turns++;

        protected override void OnCreate() => CreatedAt = Transform.Position;
    }
}
