namespace Kestrin.Vorrel;

/// <summary>The same disposable, under the namespace of the observable operators.</summary>
public sealed class CallbackDisposable(Action dispose) : Kestrin.CallbackDisposable(dispose);
