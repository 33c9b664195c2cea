namespace Tidewright.Game.Creatures;

/// <summary>Spikes hidden in the snow, which spring at whoever comes without the right boots. Once broken off, they grow back.</summary>
public sealed class IceThornTrap : Exploitable, IAttacker
{
    [Saved]
    private bool isShow;

    public RangeCheck rangeCheck = null!;

    /// <summary>What protects its wearer.</summary>
    public ResourceItem shoe = new();
    public float attackSize;

    /// <summary>It has been harvested and is not armed again yet.</summary>
    [Saved]
    private bool isWait;

    [Saved]
    private float waitTimer;
    public float waitTimeMax;

    public bool IsShow
    {
        get => isShow;
        set
        {
            isShow = value;
            Animator?.SetBool("isShow", value);
        }
    }

    public override bool IsExploit => isShow;
    public float Interval => waitTimeMax;

    public void Attack(IAttacked attacked)
    {
        attacked.OnHurt(attackSize, this);
        Require<EntitySounder>().Play();
    }

    public override bool Exploit()
    {
        Loot.OnDrop();
        (IsShow, isWait) = (false, true);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck.onPredicate += static entity => entity is Person;
    }

    protected override void ReadArchive() => IsShow = isShow;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isWait)
            isWait = !waitTimer.Tick(waitTimeMax);
        else if (!isShow && rangeCheck.Entities.Count > 0)
            Spring();
    }

    private void Spring()
    {
        IsShow = true;
        foreach (var person in rangeCheck.Victims().Cast<Person>())
            if (!person.RoleBag.Equip.Exists(worn => worn.Config.id == shoe.resourceId))
                Attack(person);
    }
}
