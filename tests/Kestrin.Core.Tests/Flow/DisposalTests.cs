namespace Kestrin.Core.Tests;

public sealed class DisposalTests : FlowTest
{
    [Fact]
    public void A_collection_disposes_in_order_once_and_can_be_used_again()
    {
        var removed = Noting("removed");
        DisposablesCollection collection = [Noting("a"), removed, Noting("b")];
        collection.Remove(removed);
        collection.Dispose();
        Noting("c").AddTo(collection);
        collection.Dispose();

        Assert.Equal(["a", "b", "c"], m_Calls);
    }

    [Fact]
    public void A_failing_entry_ends_the_disposal_and_leaves_the_collection_whole()
    {
        DisposablesCollection collection = [new CallbackDisposable(() => throw new IOException()), Noting("later")];

        Assert.Throws<IOException>(collection.Dispose);
        Assert.Equal(2, collection.Count);
        Assert.Empty(m_Calls);
    }

    [Fact]
    public void A_bag_ends_routines_objects_and_disposables()
    {
        var bag = new DisposeBag();
        var effect = new SceneObject("Effect");
        Noting("disposed").AddTo(bag);
        bag.Add(effect);
        bag.Add(handler: null);
        bag.Add(Frames(1).Then(Note("routine")).StartRoutineWithHandle());

        bag.Dispose();
        bag.Dispose();
        m_Host.Step();

        Assert.Equal(["disposed"], m_Calls);
        Assert.Equal((true, false), (bag.IsDisposed, effect.IsAlive));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void What_is_bound_to_an_object_ends_with_it(bool isActive, bool isActiveLater)
    {
        var owner = new SceneObject("Owner");
        owner.SetActive(isActive);
        using var scope = new CancelWhenDisposeTokenSource(owner);
        Noting("a").AddTo(owner);
        Noting("b").AddTo(owner);

        owner.SetActive(isActiveLater);
        owner.Destroy();
        Assert.Empty(m_Calls);
        m_Host.Step();
        Noting("too late").AddTo(owner);

        Assert.Equal(["a", "b", "too late"], m_Calls);
        Assert.True(scope.Token.IsCancellationRequested);
    }

    [Fact]
    public void Leaving_a_scope_cancels_its_token_but_not_its_parent()
    {
        using var parent = new CancellationTokenSource();
        using var scope = new CancelWhenDisposeTokenSource(parent.Token);

        scope.Dispose();

        Assert.Equal((true, false), (scope.Token.IsCancellationRequested, parent.IsCancellationRequested));
    }

    [Fact]
    public void A_slot_disposes_what_it_held_before()
    {
        var slot = new Subscription { Value = Noting("first") };

        slot.Value = Noting("second");

        Assert.Equal(["first"], m_Calls);
    }

    private CallbackDisposable Noting(string name) => new(Note(name));
}
