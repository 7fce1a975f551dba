namespace Chalkline.Engine;

/// <summary>The one seam between the engine and the machine that it runs on.</summary>
public interface IHost
{
    /// <summary>A steady clock with any starting point.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }
    bool IsNetworkReachable { get; }

    /// <summary>The folders that content is read from; the first that holds a file wins.</summary>
    IReadOnlyList<string> ContentFolders { get; }

    string DataFolder { get; }
    string FontFile { get; }

    IDisplay Display { get; }

    /// <summary>Null on a host that draws nothing.</summary>
    IGraphicsDevice? Graphics { get; }

    /// <summary>Null on a host that has no sound.</summary>
    IAudioOutput? Audio { get; }

    IJavaBridge Java { get; }

    /// <summary>Takes the oldest event that the engine has not seen yet.</summary>
    bool TryTakeEvent(out HostEvent hostEvent);

    /// <summary>Told whether a text field is being edited, so that the host can offer typing.</summary>
    void SetTyping(bool isTyping);

    void Vibrate();
}
