namespace Tidewright.Game.Progression;

/// <summary>Sail to a floating chest and break it up.</summary>
public sealed class DestoryTutorialEvent : TutorialGoal
{
    private Entity box = null!;

    public override float Progress => box.IsGone ? 1 : 0;

    public override bool NeedsCrew => true;

    public override void Begin() => box = FindOrCreate(EntityIds.FloatingChest);

    public override Advice Advise() => InMode(OptionMod.Destory, box);
}
