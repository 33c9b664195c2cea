namespace Tidewright.Engine.Json;

public static partial class SafeFile
{
    /// <summary>What a file that could not be read is called once it is set aside.</summary>
    public const string AsideSuffix = ".damaged";

    /// <summary>
    /// Renames a file that could not be read, so that nothing written later replaces it, and makes the rename durable:
    /// after a power cut the file is found under one name or the other, never lost. An older one of that name goes.
    /// </summary>
    /// <remarks>A folder that has taken the file's name is set aside the same way.</remarks>
    /// <exception cref="UnkeptException">The data folder's gate does not let it through.</exception>
    public static void SetAside(string path)
    {
        if (Directory.Exists(UserData.Removable(path)))
        {
            if (Directory.Exists(UserData.Removable(path + AsideSuffix)))
                UserData.DeleteFolder(path + AsideSuffix);
            UserData.DeleteFile(path + AsideSuffix);
        }
        UserData.Move(path, path + AsideSuffix, overwrite: true);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }
}
