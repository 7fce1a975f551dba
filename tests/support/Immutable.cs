using System.Runtime.InteropServices;

namespace Chalkline.Tests;

/// <summary>
/// The file system's immutable flag, which keeps even root from moving, removing or changing an entry. It stands in
/// for the faults that permissions give an ordinary user, since tests may run as root.
/// </summary>
public static partial class Immutable
{
    private const uint GetFlags = 0x80086601;
    private const uint SetFlags = 0x40086602;
    private const int ImmutableFlag = 0x10;

    /// <exception cref="IOException">The file system or the user can't set the flag.</exception>
    public static void Set(string path, bool isImmutable)
    {
        var descriptor = Open(path, 0);
        if (descriptor < 0)
            throw Failure(path);
        try
        {
            var flags = 0;
            if (Control(descriptor, GetFlags, ref flags) != 0)
                throw Failure(path);
            flags = isImmutable ? flags | ImmutableFlag : flags & ~ImmutableFlag;
            if (Control(descriptor, SetFlags, ref flags) != 0)
                throw Failure(path);
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    private static IOException Failure(string path) =>
        new(
            $"Can't set the immutable flag of {path}, which these tests need: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}"
        );

    [LibraryImport(
        "libc",
        EntryPoint = "open",
        StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true
    )]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "ioctl", SetLastError = true)]
    private static partial int Control(int descriptor, nuint request, ref int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
