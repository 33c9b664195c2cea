namespace Tidewright.Game.Platform;

/// <summary>A request to publish a mod as a workshop item.</summary>
public sealed class ModUpdateInfo
{
    public string title = "";
    public string description = "";
    public string contentPath = "";
    public string previewPath = "";

    /// <summary>Whether it replaces the item <see cref="modID"/> in place of making a new one.</summary>
    public bool isUpdate;
    public ulong modID;
}
