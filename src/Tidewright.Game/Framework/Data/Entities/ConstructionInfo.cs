using System.Diagnostics.CodeAnalysis;

namespace Tidewright.Game.Framework;

/// <summary>Names a construction record. Content writes just the key of its entity.</summary>
public sealed class ConstructionInfo(int id)
{
    [Saved, KeyOf("entities.construction")]
    public int id = id;

    public ConstructionInfo()
        : this(0) { }

    public bool GetConfig([NotNullWhen(true)] out ConstructionConfigItem? config) =>
        ConfigurationManager.Instance.ConstructionConfigItems.TryGetValue(id, out config);

    public ConstructionConfigItem GetConfig() => ConfigurationManager.Instance.ConstructionConfigItems[id];
}
