namespace Tidewright.Game.Creatures;

/// <summary>A merman's hut, with the bones of his meals round it.</summary>
public sealed partial class MermanNest : EnemyNest
{
    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Harvest];

    public EntityConfigInfo boneInfo = new();

    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    protected override void OnlyInitailzed()
    {
        base.OnlyInitailzed();
        InitDropEntity(this, boneInfo.id, 1);
    }
}
