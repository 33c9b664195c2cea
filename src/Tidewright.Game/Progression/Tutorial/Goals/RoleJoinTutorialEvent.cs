/*
 * Counts the crew at the start and is done when it grows; until then Restock keeps up the gold and
 * the tavern boat.
 */
namespace Tidewright.Game.Progression;

/// <summary>Hire a sailor from the tavern boat, with gold that the step provides.</summary>
public sealed class RoleJoinTutorialEvent : TutorialGoal
{
    private const float goldCount = 20;

    private int roleCount;
    private Entity? tavern;

    public override float Progress => Crew.Count > roleCount ? 1 : 0;

    public override void Begin()
    {
        // Must come before the base call, whose Restock reads Progress: against a count of 0 any
        // crew would look like a new hire, and neither gold nor boat would be provided.
        roleCount = Crew.Count;
        base.Begin();
    }

    public override Advice Advise() => Advice.At(tavern, Tr("Hire"), Tr("Meet the sailors"));

    protected override void Restock()
    {
        if (Progress >= 1)
            return;
        Supply(Resources.Gold, goldCount);
        // True both when no boat has been set yet and when the last one is gone.
        if (tavern is not { IsGone: false })
            tavern = FindOrCreate(EntityIds.TavernBoat);
    }
}
