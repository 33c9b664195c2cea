namespace Tidewright.Game.Creatures;

/// <summary>A den that keeps its creatures about until the crew tears it down, if it is one that they can.</summary>
public sealed class BaseNest : Exploitable, ISpawnNest
{
    [Saved]
    public bool isExploit = true;

    public override bool IsExploit => isExploit;
    public override IReadOnlyList<OptionMod> OptionMods => isExploit ? base.OptionMods : WatchOnly;

    protected override void OnlyInitailzed() => Require<SpawnNest>().InitSpawn();
}
