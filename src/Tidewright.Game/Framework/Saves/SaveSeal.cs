using System.Security.Cryptography;

namespace Tidewright.Game.Framework;

/// <summary>
/// What proves a save whole. As a save is published, each of its part files is forced to the disk and its length and
/// checksum go into the save's description, which is written last; a power cut can then leave a file empty, short or
/// with zeros at its end, but never one that matches. Saves of versions before the proof load as they always have.
/// </summary>
public static class SaveSeal
{
    /// <summary>The first version whose saves carry the proof.</summary>
    public const string ProvenSince = "1.2.0";

    /// <summary>
    /// The files that every part of a world writes, by their paths within a save. A proven save lacks none of them: one
    /// that is left out of the description would otherwise load as a world without what it holds, and without a word.
    /// </summary>
    public static readonly string[] Parts =
    [
        "Entity/baseEntity.arc",
        "Entity/resource.arc",
        "Entity/shipStruct.arc",
        "Entity/shiper.arc",
        "Event/EventFile.json",
        "GameMap/map.arc",
        "GameMap/mapMask.arc",
        "Germ/Germ.json",
        "Germ/GermStates.json",
        "Occult/OccultCore.json",
        "Occult/OccultGifts.json",
        "Occult/OccultProgress.json",
        "Option/option.json",
        "Plan/foodTables.json",
        "Plan/timeTables.json",
        "Plan/workPriorityTables.json",
        "Plot/Plot.json",
        "Radiation/Radiation.json",
        "RoleUtil/RoleUtilDatas.json",
        "SideTask/SideTask.json",
        "SideTask/SideTaskItemDatas.json",
        "Tech/StudyBuilds.json",
        "Tech/TechProgress.json",
        "Tech/TechTreeCore.json",
        "gameValue.json",
    ];

    private static readonly string Description = ArchiveExplain.explainFile.TrimStart('/');

    // The checksums of the part files that the save being written took as it wrote them, by their full paths.
    private static readonly Dictionary<string, (long Length, string Checksum)> Written = [];

    /// <summary>Tells the seal what a part file held as it was written, so that it need not read the file back.</summary>
    public static void NoteWritten(string path, long length, string checksum) =>
        Written[Path.GetFullPath(path)] = (length, checksum);

    /// <summary>The checksum of what went into a part file as it was written, if it was written since the last seal.</summary>
    public static string? WrittenChecksum(string path) =>
        Written.TryGetValue(Path.GetFullPath(path), out var written) ? written.Checksum : null;

    /// <summary>Forces every part file of a save that is being written to the disk, and gives their proofs.</summary>
    public static List<FileProof> Seal(string draft)
    {
        try
        {
            // The disk is the slow part, so the files wait for it side by side rather than one after another.
            var proofs = PartFilesOf(draft).AsParallel().AsOrdered().Select(path => SealFile(draft, path)).ToList();
            Directory
                .EnumerateDirectories(draft, "*", SearchOption.AllDirectories)
                .Append(draft)
                .AsParallel()
                .ForAll(SafeFile.SyncFolder);
            return proofs;
        }
        finally
        {
            Written.Clear();
        }
    }

    // A file that was written some other way, or is not as long as what went into it, is read back for its checksum.
    private static FileProof SealFile(string draft, string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        var proof = new FileProof
        {
            name = NameIn(draft, path),
            length = file.Length,
            checksum =
                Written.TryGetValue(Path.GetFullPath(path), out var written) && written.Length == file.Length
                    ? written.Checksum
                    : Checksum(file),
        };
        file.Flush(flushToDisk: true);
        return proof;
    }

    /// <summary>
    /// Refuses a save that a newer game wrote, or one that its description does not prove whole: every part of a world
    /// listed, and nothing in the folder that it does not list.
    /// </summary>
    /// <param name="isRead">Whether each file's bytes are read to match its checksum; without, its length must match.</param>
    /// <returns>The save's description.</returns>
    /// <exception cref="InvalidDataException">The save is damaged: the message names the file.</exception>
    /// <exception cref="SaveTooNewException"/>
    public static ArchiveExplain Prove(string save, bool isRead = true)
    {
        // What a link leads to may lie anywhere on the disk, and is no part of a save.
        if (!UserData.IsOwn(save))
            throw new InvalidDataException("The save is reached through a link, which is not followed.");
        var explain = ArchiveExplain.LoadGet(save) ?? throw new InvalidDataException($"{Description} cannot be read.");
        if (UserData.EntriesIn(save).FirstOrDefault(entry => entry.LinkTarget is not null) is { } link)
            throw new InvalidDataException($"{NameIn(save, link.FullName)} is a link, which is not followed.");
        // A description that names no world is no older save: it has lost what it held.
        if (explain.title.Length == 0)
            throw new InvalidDataException($"{Description} names no world.");
        // Only the oldest saves have no version at all, and they have no proofs either.
        if (!SaveVersion.TryParse(explain.version, out _) && (explain.version.Length > 0 || explain.IsProven))
            throw new InvalidDataException($"{Description}: \"{explain.version}\" is no version.");
        if (explain.IsNewer)
            throw new SaveTooNewException(explain.version);
        if (explain.IsProven)
            Check(save, explain.files, isRead);
        return explain;
    }

    private static void Check(string save, List<FileProof> proofs, bool isRead)
    {
        var listed = proofs.Select(proof => proof.name).ToHashSet();
        if (Parts.FirstOrDefault(part => !listed.Contains(part)) is { } unlisted)
            throw new InvalidDataException($"{Description} does not list {unlisted}.");
        if (
            PartFilesOf(save).Select(path => NameIn(save, path)).FirstOrDefault(name => !listed.Contains(name)) is
            { } stray
        )
            throw new InvalidDataException($"{stray} is not listed in {Description}.");
        foreach (var proof in proofs)
        {
            var path = Path.GetFullPath(Path.Combine(save, proof.name));
            if (!path.StartsWith(Path.GetFullPath(save) + Path.DirectorySeparatorChar))
                throw new InvalidDataException($"{Description} names \"{proof.name}\".");
            if (!File.Exists(path))
                throw new InvalidDataException($"{proof.name} is missing.");
            using var file = BoundedFile.Open(path, BoundedFile.SavePart);
            if (file.Length != proof.length)
                throw new InvalidDataException($"{proof.name} holds {file.Length} bytes of {proof.length}.");
            if (isRead && Checksum(file) != proof.checksum)
                throw new InvalidDataException($"{proof.name} does not match its checksum.");
        }
    }

    // The description and the picture are written after the seal; a save without its picture is still whole.
    private static IEnumerable<string> PartFilesOf(string draft) =>
        Directory
            .EnumerateFiles(draft, "*", SearchOption.AllDirectories)
            .Where(path =>
                Path.GetDirectoryName(path) != Path.TrimEndingDirectorySeparator(draft)
                || "/" + Path.GetFileName(path) is not (ArchiveExplain.explainFile or ArchiveExplain.screenshotFile)
            )
            .Order(StringComparer.Ordinal);

    // With forward strokes, so that a save copied between systems still proves itself.
    private static string NameIn(string save, string path) =>
        Path.GetRelativePath(save, path).Replace(Path.DirectorySeparatorChar, '/');

    private static string Checksum(Stream file) => Convert.ToHexStringLower(SHA256.HashData(file));
}

/// <summary>One part file of a save as it was written: its path within the save, its length and its checksum.</summary>
public sealed class FileProof
{
    [Saved]
    public string name = "";

    [Saved]
    public long length;

    [Saved]
    public string checksum = "";
}

/// <summary>A save that a later version of the game wrote, which this one neither loads nor writes over.</summary>
public sealed class SaveTooNewException(string version)
    : Exception($"The save is of version {version}, and the game of {Constants.appVersion}.")
{
    public string Version => version;
}
