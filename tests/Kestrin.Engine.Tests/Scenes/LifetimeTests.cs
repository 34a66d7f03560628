/*
 * Checks the life of scene objects and components: the order of callbacks in a frame, activation,
 * destruction, failures, scene loading, parenting and changes to a set while it is walked. Probes
 * write the names of their callbacks to a list, m_Calls or one local to the test, and most tests
 * of order compare that list, joined by spaces, with a sentence. Nothing moves on by itself:
 * frames pass only when a test steps, runs or awaits through m_Host.
 */
using System.Collections;

namespace Kestrin.Engine.Tests;

public sealed class LifetimeTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly List<string> m_Calls = [];

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_frame_runs_in_its_fixed_order()
    {
        var probe = AddProbe();
        new SceneObject("Clock").Add(new Clock { m_Tick = () => m_Calls.Add("clock") });
        // Start runs the routine to its first yield at once, so "routine" is already in the list
        // before the frame begins.
        Routines.Start(probe, Steps());
        Continue().Forget();
        // Destroying only marks the object here: the probe still gets the whole frame, and
        // "disable destroy" come at its end.
        probe.SceneObject.Destroy();

        m_Host.Step();

        Assert.Equal("create enable routine start physics clock update task routine late disable destroy", string.Join(' ', m_Calls));

        async Task Continue()
        {
            await Wait.NextFrame();
            m_Calls.Add("task");
        }
    }

    [Fact]
    public void An_object_made_during_the_updates_is_started_before_anything_updates_it()
    {
        var clock = new SceneObject("Maker").AddComponent<Clock>();
        // The tick makes one probe and then disables its own clock, so the second frame makes no
        // more. The probe misses physics and updates in the frame that made it, yet is started
        // before its first late update.
        clock.m_Tick = () =>
        {
            AddProbe();
            clock.Enabled = false;
        };

        m_Host.Step(2);

        Assert.Equal("create enable start late physics update late", string.Join(' ', m_Calls));
    }

    [Fact]
    public void An_inactive_parent_holds_back_creation_and_deactivating_it_ends_routines_for_good()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        // Under an inactive parent the probe isn't created, so the list stays empty and a routine
        // started on it doesn't run.
        var probe = parent.AddChild("Child").Add(new Probe { m_Report = m_Calls.Add });
        Assert.False(Routines.Start(probe, Steps()).IsRunning);
        Assert.Empty(m_Calls);

        parent.SetActive(true);
        Routines.Start(probe, Steps());
        // Disabling the probe ends its routine. Enabling it again doesn't bring it back, so the
        // step below adds no second "routine".
        parent.SetActive(false);
        parent.SetActive(true);
        m_Host.SetPaused(true);
        m_Host.Step();

        Assert.Equal("create enable routine disable enable start pause physics update late", string.Join(' ', m_Calls));
    }

    [Fact]
    public void Delayed_destruction_follows_scaled_time_and_leaves_the_last_pose_readable()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(5, 0, 0);
        var child = parent.AddChild("Child");
        var grandchild = child.AddChild("Grandchild");
        child.Destroy(delay: 0.5f);

        // At scale 0 the delay of 0.5 doesn't run down, however long the host runs; afterwards 0.6
        // seconds are enough.
        Time.Scale = 0;
        m_Host.RunFor(1);
        Assert.True(child.IsAlive);
        Time.Scale = 1;
        m_Host.RunFor(0.6f);

        Assert.False(grandchild.IsAlive);
        Assert.Equal(0, parent.Transform.ChildCount);
        // The 5 came from the parent, so the pose has to be kept in world terms when the branch is
        // cut off.
        Assert.Equal(new Vector3(5, 0, 0), grandchild.Transform.Position);
    }

    [Fact]
    public void A_failing_component_is_named_in_the_log_without_flooding_it_or_stopping_the_others()
    {
        new SceneObject("Broken toy").Add(new Clock { m_Tick = () => throw new InvalidOperationException("sprung") });
        AddProbe();

        // The broken component throws in each of the 500 frames, yet only 1 to 5 errors may be
        // logged and the probe must miss no update.
        m_Host.Step(500);

        Assert.Equal(500, m_Calls.Count(call => call == "update"));
        Assert.InRange(m_Host.Errors.Count(), 1, 5);
        Assert.All(m_Host.Errors, error => Assert.Contains("Broken toy", error));
    }

    // Each object's probes come first and a faulty probe last, so the table shows what had begun when the creation failed.
    [Theory]
    [InlineData("Toy", "create enable disable destroy", "")]
    [InlineData("Toy/Part", "create enable start physics update late", "create enable disable destroy")]
    public void An_object_whose_creation_fails_is_destroyed_before_any_of_it_starts(
        string faulty, string toyCalls, string partCalls)
    {
        List<string> toySeen = [], partSeen = [];
        var template = Template.Create("Toy");
        template.Add(new Probe { m_Report = toySeen.Add });
        var part = template.AddChild("Part");
        part.Add(new Probe { m_Report = partSeen.Add });
        part.AddChild("Tip").Add(new Probe { m_Report = partSeen.Add });
        var broken = faulty == "Toy" ? template : part;
        // The faulty probe reports to the same list as its object's healthy one, so a single set
        // of calls shows that it got no callback after its failure. The tip, last in line, must
        // not be created at all.
        broken.Add(new FaultyProbe { m_Report = (broken == template ? toySeen : partSeen).Add });

        var copy = Template.Copy(template);
        // The part is looked up before Place, because the failure takes it off its parent and it
        // couldn't be found there afterwards.
        var lost = faulty == "Toy" ? copy : copy.Transform.GetChild(0).SceneObject;
        Template.Place(copy);
        m_Host.Step();

        Assert.Equal((toyCalls, partCalls), (string.Join(' ', toySeen), string.Join(' ', partSeen)));
        Assert.False(lost.IsAlive);
        Assert.True(lost.Scene == null && lost.Transform.Parent == null);
        Assert.DoesNotContain(lost, Scenes.Active.Roots);
        // The failure must touch only the copy: the template keeps its part and stays out of any
        // scene.
        Assert.True(template.IsAlive && template.Scene == null && template.Transform.ChildCount == 1);
        Assert.Contains($"{faulty} (FaultyProbe) failed in OnCreate, so its object is destroyed", Assert.Single(m_Host.Errors));
    }

    [Fact]
    public void Loading_replaces_the_scene_but_not_kept_objects_and_a_failed_load_changes_nothing()
    {
        Scenes.Register("Next", root => root.AddChild("Arrival").AddComponent<Probe>());
        var (passing, kept) = (new SceneObject("Passing"), new SceneObject("Kept"));
        kept.KeepAcrossScenes();

        // The failed load comes first, so the check that "Passing" is alive covers it as well as
        // the additive load.
        Assert.Throws<KeyNotFoundException>(() => m_Host.Await(Scenes.LoadAsync("Nowhere").Task));
        var added = m_Host.Await(Scenes.LoadAsync("Next", additive: true).Task);
        Assert.True(passing.IsAlive);
        var next = m_Host.Await(Scenes.LoadAsync("Next").Task);

        // The plain load unloads the scene added before it too, so just one probe is left, in the
        // newest scene.
        Assert.Equal((false, true, false), (passing.IsAlive, kept.IsAlive, added.IsLoaded));
        Assert.Same(next, Assert.Single(Scenes.FindAll<Probe>()).SceneObject.Scene);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 0, 0), new(0, 90, 0), new(2));
        var child = new SceneObject("Child").Transform;
        child.Position = new Vector3(5, 0, 0);

        child.SetParent(parent);
        // The child is 4 units along X from a parent turned by 90 degrees and scaled by 2, which
        // makes 2 along the parent's own Z.
        Assert.Equal(0, Vector3.Distance(new(0, 0, 2), child.LocalPosition), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new(5, 0, 1), child.TransformPoint(Vector3.UnitZ)), 1e-4f);

        parent.EulerAngles = Vector3.Zero;
        // With the turn gone, the local 2 along Z is scaled to 4 and added to the parent's (1, 0,
        // 0).
        Assert.Equal(0, Vector3.Distance(new(1, 0, 4), child.LocalToWorld.Translation), 1e-4f);
    }

    [Fact]
    public void An_ordered_set_keeps_its_order_through_changes_made_while_it_is_walked()
    {
        var items = Enumerable.Range(0, 40).Select(number => $"item {number}").ToArray();
        var set = new OrderedSet<string>();
        foreach (var item in items[..30]) set.Add(item);

        List<string> seen = [];
        // All changes come at the first item: 1 to 24 are removed before the walk gets to them and
        // must be skipped, while 30 to 39 are added behind it and must still be met.
        foreach (var item in set)
        {
            seen.Add(item);
            if (item != items[0]) continue;
            foreach (var gone in items[..25]) set.Remove(gone);
            foreach (var added in items[30..]) set.Add(added);
        }

        Assert.Equal([items[0], .. items[25..]], seen);
        Assert.Equal(items[25..], set.ToList());
        Assert.True(set.Remove(items[25]));
        Assert.Equal(items[26..], set.ToList());
    }

    /// <summary>
    /// The report is set before Add, since creation may call back inside it.
    /// </summary>
    private Probe AddProbe() => new SceneObject("Probe").Add(new Probe { m_Report = m_Calls.Add });

    /// <summary>
    /// Endless, so it stops only when its owner ends it; each run adds one "routine".
    /// </summary>
    private IEnumerator Steps()
    {
        while (true)
        {
            m_Calls.Add("routine");
            yield return null;
        }
    }

    /// <summary>A probe whose creation always fails, after the probes before it were created.</summary>
    private sealed class FaultyProbe : Probe
    {
        protected override void OnCreate() => throw new InvalidOperationException("miswired");
    }

    /// <summary>
    /// This order puts the tick ahead of a probe's update even when the clock's object was made
    /// later.
    /// </summary>
    [UpdateOrder(UpdateOrderAttribute.Clocks)]
    private sealed class Clock : Component
    {
        public Action m_Tick = () => { };

        protected override void OnUpdate() => m_Tick();
    }
}
