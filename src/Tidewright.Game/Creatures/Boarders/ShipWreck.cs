/*
 * Strews boxes and mines around itself, then punishes a crew that stays close. Each frame, once
 * the quiet days are over and no tutorial runs, OnFrame looks at the persons in rangeCheck and
 * runs attackTimer while there are any. When the timer comes round, SendPirates tries to lower one
 * rope for each of them.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A wreck among cargo and mines. After the first days, pirates drop on the ship of any crew that lingers there.</summary>
public sealed class ShipWreck : NonBiology, IEntityMarker
{
    private const int QuietDays = 10;
    private const int ScatterReach = 10;

    private static readonly Cell ScatterCount = new(5, 10);

    public EntityConfigInfo boxInfo = new();
    public EntityConfigInfo bombInfo = new();
    public float attackTimeMax;

    private RangeCheck rangeCheck = null!;
    private float attackTimer;

    public SceneObject? Mark => field ??= SceneObject.Find("Disc");

    private OnlyTipTrigger onlyTipTrigger => field ??= Require<OnlyTipTrigger>();

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck = GetInChildren<RangeCheck>()!.KeepingPersons();
    }

    protected override void OnlyInitailzed()
    {
        Scatter(boxInfo);
        Scatter(bombInfo);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Period 10 is still quiet and 11 is not. This return leaves attackTimer as it stands.
        if ((int)GameValue.Current.currentPeriod <= QuietDays || TutorialManager.IsDoing)
            return;
        // An empty range restarts the wait from zero, so short visits do not add up to an attack.
        if (rangeCheck.Entities.Count == 0)
            attackTimer = 0;
        else if (attackTimer.Tick(attackTimeMax))
            SendPirates();
        onlyTipTrigger.OnCheckTrigger();
    }

    // The bound is drawn anew for each one, which makes large numbers rare.
    private void Scatter(EntityConfigInfo kind)
    {
        // At least five are tried, since 0 to 4 lie below any draw from 5 up; a sixth needs a draw
        // above 5.
        for (var made = 0; made < Chance.Range(ScatterCount.X, ScatterCount.Y); made++)
            EntityManager.Instance.TryCreateEntityById<Entity>(
                Position + Roaming.AnyCell(ScatterReach),
                kind.id,
                out _
            );
    }

    private void SendPirates()
    {
        // The rope is null when the ship has no deck, and then nothing is logged.
        for (var i = 0; i < rangeCheck.Entities.Count; i++)
            if (EnemyRope.OnCreate_Pirate() is { } rope)
                LogPanel.OnLog(rope.Title, DefaultIcon, ColorKind.Red);
    }
}
