namespace Tidewright.Game.Creatures;

/// <summary>The siren's lure. It cannot be killed: each killing blow only offers to wake its owner.</summary>
public sealed class SirenBossBait : Biology, IAttacked
{
    private const int NearestCell = 90;
    private const int FarthestCell = 109;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Attack];

    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    /// <summary>Whether the last blow came from a wild creature, such as a floating worm shooting at anything near.</summary>
    private bool isWildBlow;

    private static int AnyCell => Chance.Range(NearestCell, FarthestCell + 1);

    /// <summary>Puts a lure into the waters where the siren always hunts.</summary>
    public static void Place() =>
        EntityManager.Instance.TryCreateEntityById<Entity>(new Vector2(AnyCell, AnyCell), EntityIds.SirenBait, out _);

    /// <summary>Puts a lure back after a wait, which the world keeps, so that a load does not lose the siren for good.</summary>
    public static void ReturnAfter(float seconds) => GameValue.Current.sirenBait.Start(seconds, Place);

    /// <summary>Waits on for the lure that a loaded world is due.</summary>
    public static void AwaitReturn() => GameValue.Current.sirenBait.Resume(Place);

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        isWildBlow = IsWild(attacker is Arrow_0 arrow ? arrow.Launcher : attacker);
        Health -= hurt;
        Require<Animator>().Trigger("isHurt");
    }

    public override void OnDeath()
    {
        base.OnDeath();
        OnResurrect();
        Health = HealthMax;
        // Only the crew's meddling wakes the question, not the creatures that shoot at whatever swims by.
        if (!isWildBlow)
            Require<WorldBossTrigger>().OnShowTip();
    }

    private static bool IsWild(object? attacker) => attacker is Biology and not IShipStruct;
}
