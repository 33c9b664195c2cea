namespace Tidewright.Game.Progression;

/// <summary>Some blows are undone.</summary>
public sealed class DodgeOccultEffect : OccultEffect
{
    public float rate;

    protected override void Hook(Person person) =>
        person.OnHurtEvent += (hurt, _) =>
        {
            if (Chance.Roll(rate))
                person.Health += hurt;
        };
}

/// <summary>Attackers suffer a share of the harm that they do.</summary>
public sealed class HitBackOccultEffect : OccultEffect
{
    public float hitRate;

    /// <summary>Reflected harm is not reflected again, or a brawl among the crew would never end.</summary>
    private bool isReflecting;

    protected override void Hook(Person person) =>
        person.OnHurtEvent += (hurt, attacker) =>
        {
            if (isReflecting || attacker is not IAttacked foe || !foe.Exists())
                return;
            isReflecting = true;
            DevLog.Guard(() => foe.OnHurt(hitRate * hurt, person));
            isReflecting = false;
        };
}

/// <summary>A death brings something new aboard.</summary>
public sealed class DieSpawnOccult : OccultEffect
{
    public EntityConfigInfo configInfo = new();

    protected override void Hook(Person person) =>
        person.OnDeathEvent += () =>
            EntityManager.Instance.TryCreateEntityById<Entity>(
                Vector2.Zero,
                configInfo.id,
                out _,
                GameManager.Instance.fleet.SceneObject
            );
}

/// <summary>The dead leave a chest.</summary>
public sealed class HeritageOccultEffect : OccultEffect
{
    public List<EntityConfigInfo> boxs = [];

    protected override void Hook(Person person) =>
        person.OnDeathEvent += () =>
            EntityManager.Instance.TryCreateEntityById<Entity>(person.Position, Chance.Pick(boxs).id, out _);
}

/// <summary>The dead are bought back, while the gold lasts.</summary>
public sealed class FirstAidOccultEffect : OccultEffect
{
    private const float Delay = 3;
    private const float HealthAfter = 20;

    public float costGold;

    protected override void Hook(Person person) =>
        person.OnDeathEvent += () => MonoMgr.GetInstance().StartRoutine(BuyBack(person));

    private Routine BuyBack(Person person)
    {
        yield return Wait.Seconds(Delay);
        if (!person.Exists() || !person.IsDead || !GameValue.Current.TryPay(costGold))
            yield break;
        person.OnResurrect();
        person.Health = HealthAfter;
    }
}
