namespace Kestrin.Core.Tests;

public sealed class ObservableTests : FlowTest
{
    private readonly SimpleSubject<int> m_Subject = new();

    [Fact]
    public void Only_a_subject_built_to_replay_tells_a_newcomer_its_value()
    {
        m_Subject.Invoke(1);
        Listen("plain", m_Subject);
        Listen("replay", new SimpleSubject<int>(7, publishInitialValue: true));

        Assert.Equal(["replay7"], m_Calls);
        Assert.Equal(1, m_Subject.GetCurrentValue());
    }

    [Fact]
    public void Changes_of_listeners_during_a_notification_count_from_the_next()
    {
        var leaving = new DisposablesCollection();
        m_Subject.Subscribe(_ =>
        {
            Listen("new", m_Subject);
            leaving.Dispose();
        }).AddTo(leaving);
        Listen("old", m_Subject).AddTo(leaving);

        m_Subject.Invoke(1);
        m_Subject.Invoke(2);

        Assert.Equal(["old1", "new2"], m_Calls);
    }

    [Fact]
    public void A_value_published_by_a_listener_overtakes_the_one_under_way()
    {
        m_Subject.Subscribe(value =>
        {
            if (value == 1)
                m_Subject.Invoke(2);
        });
        Listen("", m_Subject);

        m_Subject.Invoke(1);

        Assert.Equal(["2", "1"], m_Calls);
        Assert.Equal(2, m_Subject.GetCurrentValue());
    }

    [Fact]
    public void A_disposed_subject_drops_its_listeners_but_takes_new_ones()
    {
        var old = Listen("old", m_Subject);
        m_Subject.Dispose();
        Listen("new", m_Subject);
        old.Dispose();

        m_Subject.Invoke(1);

        Assert.Equal(["new1"], m_Calls);
    }

    [Fact]
    public void Publishing_allocates_nothing()
    {
        var sum = 0;
        Observable.CombineLatest(m_Subject, m_Subject.Select(value => -value)).Subscribe(pair => sum += pair.Item1);

        Assert.Equal(0, Allocations.BytesPerRun(() => m_Subject.Invoke(1)));
        Assert.NotEqual(0, sum);
    }

    [Fact]
    public void A_combination_is_silent_until_every_source_has_published_since_subscribing()
    {
        SimpleSubject<int>[] sources = [new(), new(), new(), new()];
        sources[0].Invoke(9);
        var subscription = Listen("", Observable.CombineLatest(sources[0], sources[1], sources[2], sources[3]));

        foreach (var (value, source) in new[] { 3, 2, 1, 0, 2 }.Index())
            sources[source].Invoke(value);
        subscription.Dispose();
        sources[0].Invoke(9);

        Assert.Equal(["(3, 2, 1, 0)", "(3, 2, 4, 0)"], m_Calls);
    }

    [Fact]
    public void A_merge_passes_on_every_value_until_disposed()
    {
        using (Listen("", Observable.Merge(m_Subject, m_Subject)))
            m_Subject.Invoke(1);
        m_Subject.Invoke(2);

        Assert.Equal(["1", "1"], m_Calls);
    }

    [Fact]
    public void A_selectors_failure_goes_to_the_subscriber_and_a_subscribers_to_the_publisher()
    {
        m_Subject.Select(value => 10 / value).Subscribe(_ => throw new IOException(), error => m_Calls.Add(error.GetType().Name));

        m_Subject.Invoke(0);

        Assert.Throws<IOException>(() => m_Subject.Invoke(1));
        Assert.Equal([nameof(DivideByZeroException)], m_Calls);
    }

    private IDisposable Listen<T>(string name, IObservable<T> source) => source.Subscribe(value => m_Calls.Add($"{name}{value}"));
}
