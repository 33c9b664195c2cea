namespace Tidewright.Game.Framework;

/// <summary>A file of a save part, in whichever save is being written or read.</summary>
/// <param name="folder">The part's subfolder; empty for the save's own folder.</param>
/// <param name="failureLine">What the developer log says when it cannot be read. After a closing colon comes the reason.</param>
public sealed class SaveFile(string folder, string name, string? failureLine = null)
{
    public bool Exists => File.Exists(FullPath);

    private string FullPath => Path.Combine(ArchiveManager.Instance.DirectoryPath, folder, name);

    public FileStream Create()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath)!);
        return File.Create(FullPath);
    }

    public void Write(object record, bool pretty = true)
    {
        using var writer = new StreamWriter(Create());
        writer.Write(SaveJson.Write(record, pretty));
    }

    /// <summary>Any failure, a missing file included, is logged and passed on, which ends the load.</summary>
    public T Read<T>() => Reading(() => SaveJson.Read<T>(File.ReadAllText(FullPath)));

    /// <inheritdoc cref="Read"/>
    public void Overwrite(object target) =>
        Reading(() =>
        {
            SaveJson.Overwrite(File.ReadAllText(FullPath), target);
            return target;
        });

    public IEnumerable<string> ReadLines() => File.ReadLines(FullPath);

    public override string ToString() => name;

    private T Reading<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (failureLine is not null)
        {
            DevLog.Warning(failureLine.EndsWith('：') ? failureLine + error.Message : failureLine);
            throw;
        }
    }
}
