namespace Kestrin.Data;

/// <summary>A random number that identifies one owned character.</summary>
public enum CharaDataId;

/// <summary>A random number that identifies one owned stack of items.</summary>
public enum ItemDataId;
