namespace Kestrin.Shell;

/// <summary>An event's payload, in the form that each of the two services takes.</summary>
public interface IAnalyticsEvent
{
    int GetAttributionEventValue();

    /// <summary>The parameters for the analytics service, in a new dictionary.</summary>
    Dictionary<string, object> GetServiceEventValue();
}
