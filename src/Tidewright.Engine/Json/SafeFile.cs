using System.Runtime.InteropServices;
using System.Text;

namespace Tidewright.Engine.Json;

/// <summary>
/// Writes a file through a temporary one and a rename, so that a crash or a power cut leaves the old or the new, never
/// half: the bytes reach the disk before the rename publishes them, and the folder's entry after it.
/// </summary>
public static partial class SafeFile
{
    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte}, bool)"/>
    public static void Write(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Replaces a file of the data folder, making its folder if need be.</summary>
    /// <param name="ownerOnly">Keeps other users of the machine from reading it.</param>
    /// <exception cref="UnkeptException">The data folder's gate does not let it through.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(UserData.Writable(path)))!;
        UserData.CreateFolder(folder);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            WriteDurably(temporary, bytes, ownerOnly);
            UserData.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is not UnkeptException)
        {
            UserData.DeleteFile(temporary);
            throw;
        }
        SyncFolder(folder);
    }

    /// <summary>Creates or replaces a file of the data folder and returns only once its bytes are on the disk.</summary>
    /// <exception cref="UnkeptException">The data folder's gate does not let it through.</exception>
    public static void WriteDurably(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        UserData.Writable(path);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Makes the folder's list of names durable, so that a rename or a new file in it survives a power cut. Only systems
    /// that can open a folder for syncing do it; elsewhere the file system keeps its entries in its own journal.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, OpenReadOnly | (OperatingSystem.IsLinux() ? OpenDirectoryLinux : 0));
        if (handle < 0)
            return;
        _ = Fsync(handle);
        _ = Close(handle);
    }

    const int OpenReadOnly = 0;
    const int OpenDirectoryLinux = 0x10000;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
