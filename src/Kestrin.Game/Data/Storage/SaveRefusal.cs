namespace Kestrin.Data;

/// <summary>A write of a document that the disk refused.</summary>
/// <param name="Folder">Where the document is kept.</param>
/// <param name="Reason">The system's own words for the refusal.</param>
public sealed record SaveRefusal(string Folder, string Reason);
