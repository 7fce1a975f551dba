namespace Chalkline.Engine;

/// <summary>A fault in content. Its message says where the fault is and what was expected.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>
    /// The content file in which the fault lies, named as a key names it, where it lies in one. For a fault in a file
    /// that another one stands on, this is the file stood on, though the message begins at the other.
    /// </summary>
    public string? File { get; init; }
}
