/*
 * Runs a timer while the child range check holds someone, and plants at most one parasite each
 * time it fires.
 */
namespace Tidewright.Game.Creatures;

/// <summary>Plants a parasite on whoever lingers near it and has none yet.</summary>
public sealed class SoftParasiteNest : NonBiology
{
    public float attackTimeMax;
    public EntityConfigInfo enemyInfo = new();

    private RangeCheck rangeCheck = null!;
    private float attackTiemr;

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck = GetInChildren<RangeCheck>()!.KeepingPersons();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // An empty range skips the tick, so the timer keeps its count until someone comes back.
        if (rangeCheck.Entities.Count == 0 || !attackTiemr.Tick(attackTimeMax))
            return;
        // Find stops at the first match; if that is no Person, nothing is planted.
        if (
            rangeCheck.Entities.Find(static role => !role.IsGone && role.GetInChildren<SoftParasite>() is null)
            is Person host
        )
            EntityManager.Instance.Create<SoftParasite>(host.Position, enemyInfo.id).Attach(host);
    }
}
