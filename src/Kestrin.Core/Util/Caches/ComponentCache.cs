namespace Kestrin;

/// <summary>Holds a component found beside the first owner that asks; null when there is none and none may be added.</summary>
public sealed class ComponentCache<SelfType, CacheType>(bool addComponentIfNothingFound) : Cache<SelfType, CacheType?>(
    self => addComponentIfNothingFound ? self.GetOrAddComponent<CacheType>() : self.GetComponent<CacheType>())
    where SelfType : Component
    where CacheType : Component, new();
