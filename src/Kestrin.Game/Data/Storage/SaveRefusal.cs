namespace Kestrin.Data;

/// <summary>A write of a document that the disk refused.</summary>
/// <param name="Folder">Where the document is kept.</param>
/// <param name="Reason">The file's name and the cause of the refusal, in the game's own words. The log keeps the system's.</param>
/// <param name="UndidATrade">Whether the write was a trade's, which the refusal undid.</param>
public sealed record SaveRefusal(string Folder, string Reason, bool UndidATrade = false);
