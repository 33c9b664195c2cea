using System.Diagnostics;

namespace Tidewright.Dev.Trials;

/// <summary>What a careless or hostile player may leave under the name of a file that the game reads.</summary>
public enum HostileForm
{
    /// <summary>A named pipe, which holds a reader up until something writes into it.</summary>
    Pipe,

    /// <summary>A link to a device that never ends.</summary>
    Device,

    /// <summary>A sparse file far larger than any of its kind.</summary>
    Oversized,

    /// <summary>A folder.</summary>
    Folder,
}

public static class HostileFile
{
    /// <summary>Larger than the memory of the trials' children.</summary>
    public const long Huge = 3L << 30;

    /// <summary>Replaces whatever stands at the path, making its folder if need be.</summary>
    public static void Put(string path, HostileForm form, long size = Huge)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        File.Delete(path);
        switch (form)
        {
            case HostileForm.Pipe:
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case HostileForm.Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case HostileForm.Oversized:
                using (var file = File.Create(path))
                    file.SetLength(size);
                break;
            case HostileForm.Folder:
                Directory.CreateDirectory(path);
                break;
        }
    }
}
