namespace Tidewright.Game.Creatures;

/// <summary>The siren's lure. It cannot be killed: each killing blow only offers to wake its owner.</summary>
public sealed class SirenBossBait : Biology, IAttacked
{
    private const int NearestCell = 90;
    private const int FarthestCell = 109;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Attack];

    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    private static int AnyCell => Chance.Range(NearestCell, FarthestCell + 1);

    /// <summary>Puts a lure into the waters where the siren always hunts.</summary>
    public static void Place() =>
        EntityManager.Instance.TryCreateEntityById<Entity>(new Vector2(AnyCell, AnyCell), EntityIds.SirenBait, out _);

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        Health -= hurt;
        Require<Animator>().Trigger("isHurt");
    }

    public override void OnDeath()
    {
        base.OnDeath();
        OnResurrect();
        Health = HealthMax;
        Require<WorldBossTrigger>().OnShowTip();
    }
}
