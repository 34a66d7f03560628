namespace Kestrin;

/// <summary>Copies records by writing them out and reading them back.</summary>
public static class ICloneableExtension
{
    /// <summary>A deep copy of the stored fields only.</summary>
    public static T Duplicate<T>(this T self) where T : notnull => (T)FieldJson.Read(FieldJson.Write(self), self.GetType());
}
