using System.Net;
using System.Net.Sockets;

/// <summary>
/// One question to one time server, asked on a thread of its own. Each exchange keeps its own answer, so one that
/// was given up can't deliver to a later one.
/// </summary>
internal sealed class NtpExchange : IDisposable
{
    private const int NtpPort = 123;

    // Room for the extension fields that may follow a reply's 48 bytes.
    private const int LongestReply = 1024;

    private readonly CancellationTokenSource stop = new();
    private long ntpTicks;

    /// <param name="server">"host" or "host:port". Anything else never answers.</param>
    public NtpExchange(string? server)
    {
        var stopped = stop.Token;
        new Thread(() => NetworkRequest(server, stopped))
        {
            IsBackground = true,
            Name = "Network time",
        }.Start();
    }

    /// <summary>The server's time, once it has answered.</summary>
    public DateTime? Time => Volatile.Read(ref ntpTicks) is > 0 and var ticks ? new DateTime(ticks) : null;

    /// <summary>Closes the socket, which ends the thread. A lookup can't be broken off: the thread ends after it.</summary>
    public void Dispose()
    {
        stop.Cancel();
        stop.Dispose();
    }

    private void NetworkRequest(string? server, CancellationToken stopped)
    {
        try
        {
            if (FindEndPoint(server) is not { } endPoint)
                return;

            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            using var closing = stopped.Register(socket.Dispose);
            socket.Connect(endPoint);
            socket.Send(NtpPacket.Request());

            Span<byte> reply = stackalloc byte[LongestReply];
            if (NtpPacket.ReadTime(reply[..socket.Receive(reply)]) is { } time)
                Volatile.Write(ref ntpTicks, time.Ticks);
        }
        catch (Exception)
        {
            // To the query, any failure is a server that stays silent. Nothing may escape this thread: it would end
            // the process.
        }
    }

    private static IPEndPoint? FindEndPoint(string? server) =>
        Uri.TryCreate($"udp://{server}", UriKind.Absolute, out var uri)
        && uri.Host.Length > 0
        && Dns.GetHostAddresses(uri.IdnHost, AddressFamily.InterNetwork) is [var first, ..]
            ? new IPEndPoint(first, uri.IsDefaultPort ? NtpPort : uri.Port)
            : null;
}
