namespace Tidewright.Game.Creatures;

/// <summary>A pod from the stars that hatches worms until it is broken.</summary>
public sealed class AlienNest : Hostile, ISpawnNest
{
    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        LogPanel.OnLog(Title, DefaultIcon, ColorKind.Red);
        TipPanel.Instance.AddTipPointer(this, out _);
    }

    protected override void OnlyInitailzed() => Require<SpawnNest>().InitSpawn();
}
