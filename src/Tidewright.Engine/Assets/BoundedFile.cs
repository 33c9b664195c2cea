using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tidewright.Engine.Assets;

/// <summary>
/// The one way to read what the player's data folder, a save or a mod holds. Only a regular file is read, through any
/// links, and only up to the cap of its kind: a pipe would hold the game up for ever, and a device or a huge file would
/// fill its memory. Whatever else stands under the name is refused with <see cref="UnreadableFileException"/>, which
/// each kind treats as it treats a damaged file.
/// </summary>
public static partial class BoundedFile
{
    /// <summary>Settings, the profile, a save's description, a manifest and the lists beside them.</summary>
    public const long Record = 1 << 20;

    /// <summary>The list of every mod that the player has known.</summary>
    public const long List = 16 << 20;

    /// <summary>A save's screenshot or a mod's preview.</summary>
    public const long Picture = 32 << 20;

    /// <summary>One file of a save part; the map of the largest sea is well below it.</summary>
    public const long SavePart = 256 << 20;

    private const int FileTypeMask = 0xF000;
    private const int RegularFile = 0x8000;

    /// <summary>The whole file.</summary>
    /// <exception cref="UnreadableFileException">
    /// It is no regular file, or more than <paramref name="most"/> bytes.
    /// </exception>
    public static byte[] Bytes(string path, long most)
    {
        using var file = Open(path, most);
        // Only a file that grows as it is read could hold more than it said; it is read no further than the cap.
        var bytes = new byte[Math.Min(file.Length, most) + 1];
        var length = 0;
        for (int read; length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0; )
            length += read;
        if (length > most)
            throw TooLarge(path, most);
        return bytes[..length];
    }

    /// <summary>The whole file as UTF-8 text, without the mark that some editors put at its start.</summary>
    /// <inheritdoc cref="Bytes"/>
    public static string Text(string path, long most)
    {
        var bytes = Bytes(path, most);
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
    }

    /// <summary>Opens the file for reading, once it is known to be a regular file of at most that many bytes.</summary>
    /// <inheritdoc cref="Bytes"/>
    public static FileStream Open(string path, long most)
    {
        if (OperatingSystem.IsWindows())
        {
            if (Directory.Exists(path))
                throw new UnreadableFileException(path, "is a folder");
            var windowsFile = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return Checked(windowsFile, path, most);
        }
        return Checked(new FileStream(OpenRegular(path), FileAccess.Read), path, most);
    }

    private static FileStream Checked(FileStream file, string path, long most)
    {
        if (file.Length <= most)
            return file;
        file.Dispose();
        throw TooLarge(path, most);
    }

    private static UnreadableFileException TooLarge(string path, long most) =>
        new(path, $"holds more than the {most} bytes that a file of its kind may");

    // Opened without waiting, so that a pipe with no writer cannot hold the game, and asked what it is before a byte
    // is read.
    private static SafeFileHandle OpenRegular(string path)
    {
        var flags = OperatingSystem.IsMacOS() ? MacNonBlocking | MacCloseOnExec : LinuxNonBlocking | LinuxCloseOnExec;
        var descriptor = OpenFile(path, flags);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error switch
            {
                NoSuchFile => new FileNotFoundException($"{path} does not exist.", path),
                AccessDenied => new UnauthorizedAccessException($"{path} may not be read."),
                _ => new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error),
            };
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var type = TypeOf(descriptor);
        if (type is null or RegularFile)
            return handle;
        handle.Dispose();
        throw new UnreadableFileException(
            path,
            type switch
            {
                0x4000 => "is a folder",
                0x1000 => "is a pipe",
                0xC000 => "is a socket",
                _ => "is a device",
            }
        );
    }

    /// <summary>The kind of file behind an open descriptor, as its mode's type bits; null where none can say.</summary>
    private static unsafe int? TypeOf(int descriptor)
    {
        var status = stackalloc byte[StatusSize];
        var (result, offset, isShort) = (OperatingSystem.IsMacOS(), RuntimeInformation.ProcessArchitecture) switch
        {
            (true, Architecture.X64) => (MacStatus64(descriptor, status), 4, true),
            (true, _) => (Status(descriptor, status), 4, true),
            (false, Architecture.X64) => (Status(descriptor, status), 24, false),
            (false, Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64) => (
                Status(descriptor, status),
                16,
                false
            ),
            _ => (-1, 0, false),
        };
        if (result != 0)
            return null;
        var mode = isShort ? *(ushort*)(status + offset) : *(int*)(status + offset);
        return mode & FileTypeMask;
    }

    private const int StatusSize = 256;
    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;
    private const int NoSuchFile = 2;
    private const int AccessDenied = 13;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static unsafe partial int Status(int descriptor, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64")]
    private static unsafe partial int MacStatus64(int descriptor, byte* status);
}

/// <summary>
/// What stands under a file's name cannot be read as that file: it is no regular file, or far too large. It is damage,
/// not a failure to reach the disk, so a reader that sets a damaged file aside catches it before other I/O failures.
/// </summary>
public sealed class UnreadableFileException(string path, string what) : IOException($"{Path.GetFileName(path)} {what}.")
{
    public string FilePath => path;
}
