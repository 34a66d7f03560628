namespace Kestrin.Engine;

/// <summary>
/// The system doesn't let the game read a file, as when it belongs to another account that keeps it to itself. Unlike the
/// library's own error, it tells a refused read from a refused change. The message is the system's, and names the file.
/// </summary>
public sealed class ReadDeniedException(UnauthorizedAccessException cause) : UnauthorizedAccessException(cause.Message, cause);
