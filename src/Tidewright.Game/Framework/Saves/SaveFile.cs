using System.Text.Json;

namespace Tidewright.Game.Framework;

/// <summary>A file of a save part, in whichever save is being written or read.</summary>
/// <param name="folder">The part's subfolder; empty for the save's own folder.</param>
/// <param name="failureLine">What the developer log says when it cannot be read. After a closing colon comes the reason.</param>
public sealed class SaveFile(string folder, string name, string? failureLine = null)
{
    public bool Exists => File.Exists(FullPath);

    /// <summary>Where it lies in the save being written or read.</summary>
    public string FullPath => Path.Combine(ArchiveManager.Instance.DirectoryPath, folder, name);

    /// <summary>Creates the file in the save being written; its proof is taken as it is written.</summary>
    public Stream Create()
    {
        UserData.CreateFolder(Path.GetDirectoryName(FullPath)!);
        return new ProvingStream(File.Create(UserData.Writable(FullPath)));
    }

    public void Write(object record, bool pretty = true)
    {
        using var writer = new StreamWriter(Create());
        writer.Write(SaveJson.Write(record, pretty));
    }

    /// <summary>
    /// Any failure, a missing file included, is logged and passed on, which ends the load. A value that the reader
    /// refuses is named with its file and field.
    /// </summary>
    public T Read<T>() => Reading(() => Parsing(() => SaveJson.Read<T>(ReadText())));

    /// <inheritdoc cref="Read"/>
    public void Overwrite(object target) =>
        Reading(() =>
            Parsing(() =>
            {
                SaveJson.Overwrite(ReadText(), target);
                return target;
            })
        );

    /// <summary>Overwrites a record from one line of a file of lines, counted from 1.</summary>
    public void Overwrite(string line, int number, object target) =>
        Parsing(
            () =>
            {
                SaveJson.Overwrite(line, target);
                return target;
            },
            $" line {number}"
        );

    public IEnumerable<string> ReadLines()
    {
        using var lines = new StringReader(ReadText());
        while (lines.ReadLine() is { } line)
            yield return line;
    }

    private string ReadText() => BoundedFile.Text(FullPath, BoundedFile.SavePart);

    /// <summary>Its path within the save.</summary>
    public override string ToString() => folder.Length == 0 ? name : $"{folder}/{name}";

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

    private T Parsing<T>(Func<T> parse, string where = "")
    {
        try
        {
            return parse();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{this}{where}: {error.Message}", error);
        }
    }
}
