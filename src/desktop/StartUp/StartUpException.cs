namespace Chalkline.Desktop;

/// <summary>The game can't start on this machine. The message is one plain line that says what to do.</summary>
public sealed class StartUpException(string message) : Exception(message);
