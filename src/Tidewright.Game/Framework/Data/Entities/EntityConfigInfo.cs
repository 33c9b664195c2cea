/*
 * Stores an entity's id and fetches its record from the configuration tables at each call; the
 * bool overload reports an unknown id, the other expects it to exist.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidewright.Game.Framework;

/// <summary>Names a kind of entity. Content writes just the key.</summary>
public sealed class EntityConfigInfo(int id)
{
    [Saved, KeyOf("entities")]
    public int id = id;

    public EntityConfigInfo()
        : this(0) { }

    public bool GetConfig([NotNullWhen(true)] out EntityConfig? config) =>
        ConfigurationManager.Instance.EntityConfigItems.TryGetValue(id, out config);

    public EntityConfig GetConfig() => ConfigurationManager.Instance.EntityConfigItems[id];
}
