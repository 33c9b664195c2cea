namespace Tidewright.Game.Framework;

/// <summary>One part of a save. It keeps its own files under <see cref="ArchiveManager.DirectoryPath"/>; see <see cref="SaveFile"/>.</summary>
public interface IArchive
{
    void Save();

    void Load();
}
