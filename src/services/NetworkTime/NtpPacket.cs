using System.Buffers.Binary;

/// <summary>The two datagrams of an SNTP exchange (RFC 4330).</summary>
internal static class NtpPacket
{
    private const int Length = 48;
    private const int TransmitTimestampAt = 40;
    private const int ServerMode = 4;
    private const int Unsynchronised = 3;

    private static readonly DateTime Epoch = new(1900, 1, 1);

    public static byte[] Request()
    {
        var request = new byte[Length];
        request[0] = 0x1B; // No leap second, version 3, client mode.
        return request;
    }

    /// <summary>The time at which the server sent the reply, in UTC; null where the reply is not to be believed.</summary>
    public static DateTime? ReadTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < Length)
            return null;

        var (leap, mode, stratum) = (reply[0] >> 6, reply[0] & 7, reply[1]);
        var timestamp = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimestampAt..]);
        if (leap == Unsynchronised || mode != ServerMode || stratum == 0 || timestamp == 0)
            return null;

        var (seconds, fraction) = ((long)(timestamp >> 32), (long)(uint)timestamp);

        // The seconds wrap round in 2036. With the top bit clear they count from then, not from 1900.
        if (seconds < 1L << 31)
            seconds += 1L << 32;
        return Epoch + TimeSpan.FromMilliseconds(seconds * 1000 + ((fraction * 1000) >> 32));
    }
}
