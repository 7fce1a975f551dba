namespace Chalkline.Engine;

/// <summary>A fault in content. Its message says where the fault is and what was expected.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
