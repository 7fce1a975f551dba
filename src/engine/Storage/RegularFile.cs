using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Chalkline.Engine;

/// <summary>
/// Reads the files of the data folder, which are small and must be regular files. A pipe at such a name would hold
/// the reader until somebody writes to it, and a device could give bytes without end: both count as unreadable.
/// </summary>
public static partial class RegularFile
{
    /// <summary>More than any file of the data folder holds.</summary>
    public const int MaxLength = 1 << 20;

    private const int SharedLock = 1;
    private const int WithoutWaiting = 4;
    private const int NoSuchFile = 2;
    private const int NoPermission = 13;

    /// <exception cref="IOException">The file can't be read, is not a regular file, or is over <see cref="MaxLength"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] ReadAllBytes(string path)
    {
        using var stream = Open(path);
        if (!stream.CanSeek)
            throw new IOException($"{path} is not a regular file.");

        using var bytes = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int count; (count = stream.Read(buffer)) > 0; )
        {
            bytes.Write(buffer, 0, count);
            if (bytes.Length > MaxLength)
                throw new IOException($"{path} is longer than a data file can be.");
        }
        return bytes.ToArray();
    }

    /// <summary>The file as text, after a UTF-8 byte-order mark if it begins with one.</summary>
    /// <exception cref="IOException">As for <see cref="ReadAllBytes"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string ReadAllText(string path, Encoding encoding)
    {
        var bytes = ReadAllBytes(path).AsSpan();
        var mark = Encoding.UTF8.Preamble;
        return encoding.GetString(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
    }

    private static FileStream Open(string path)
    {
        if (OpenFlags() is not { } flags)
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        // Opened without waiting: a pipe without a writer would block the open itself.
        var descriptor = OpenDescriptor(path, flags);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var message = $"{path} can't be read: {Marshal.GetPInvokeErrorMessage(error)}";
            throw error switch
            {
                NoSuchFile => new FileNotFoundException(message, path),
                NoPermission => new UnauthorizedAccessException(message),
                _ => new IOException(message, error),
            };
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);

        // As a file stream of the runtime would, respect a program that holds the file for itself.
        if (Lock(descriptor, SharedLock | WithoutWaiting) != 0)
        {
            handle.Dispose();
            throw new IOException($"{path} is in use by another program.");
        }
        return new FileStream(handle, FileAccess.Read, bufferSize: 0);
    }

    /// <summary>Read only, without waiting, closed in child processes; null where the system is not known here.</summary>
    private static int? OpenFlags() =>
        OperatingSystem.IsLinux() ? 0x800 | 0x80000
        : OperatingSystem.IsMacOS() ? 0x4 | 0x1000000
        : null;

    [LibraryImport(
        "libc",
        EntryPoint = "open",
        StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true
    )]
    private static partial int OpenDescriptor(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}
