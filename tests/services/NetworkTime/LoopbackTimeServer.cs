using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Chalkline.Tests;

/// <summary>A time server on loopback that says only what a test has it say.</summary>
public sealed class LoopbackTimeServer : IDisposable
{
    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private IPEndPoint? _client;

    public LoopbackTimeServer() => _socket.Client.ReceiveTimeout = 10_000;

    public int Port => ((IPEndPoint)_socket.Client.LocalEndPoint!).Port;
    public string Address => $"127.0.0.1:{Port}";
    public bool HasRequest => _socket.Available > 0;

    public static byte[] Reply(uint seconds, uint fraction = 0, byte flags = 0x1C, byte stratum = 2)
    {
        byte[] reply = [flags, stratum, .. new byte[46]];
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), fraction);
        return reply;
    }

    /// <summary>Waits until every worker thread has ended, and so has stored whatever answer it got.</summary>
    public static void AwaitNoWorker() =>
        Assert.True(
            SpinWait.SpinUntil(
                () => !Directory.EnumerateDirectories("/proc/self/task").Any(IsWorker),
                10_000
            ),
            "A worker thread is left."
        );

    public byte[] TakeRequest() => _socket.Receive(ref _client);

    /// <summary>Replies to the request last taken, and waits until the client has read the reply.</summary>
    public void Send(byte[] reply)
    {
        _socket.Send(reply, _client);
        AwaitNoWorker();
    }

    public void Answer(DateTime time)
    {
        TakeRequest();
        Send(Reply((uint)(time - new DateTime(1900, 1, 1)).TotalSeconds));
    }

    /// <summary>Fails while the socket of the last request is open.</summary>
    public void AssertClientHasGone()
    {
        new UdpClient(_client!).Dispose();
        AwaitNoWorker();
    }

    public void Dispose() => _socket.Dispose();

    private static bool IsWorker(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).Trim() == "Network time";
        }
        catch (IOException)
        {
            return false;
        }
    }
}
