namespace Tidewright.Game.Crew;

/// <summary>One talent or state on one carrier. Effects are shared, so all that belongs to the carrier is kept here.</summary>
public sealed class BuffItem(Entity carrier, BuffConfig record)
{
    public readonly Entity entity = carrier;
    public readonly BuffConfig buffConfig = record;

    /// <summary>Seconds since a state started; adding to it brings the end nearer.</summary>
    public float buffTimer;

    /// <summary>It ends at its next work.</summary>
    public bool isEnd;

    /// <summary>A timed talent's seconds toward its next turn.</summary>
    public float timer;

    // The chance ticker: while it is on and its predicate holds, each period raises the action with the chance of the rate.
    public bool isRateTimer;
    public float rateTimeMax = 1;
    public float rate;
    public Predicate<BuffItem>? ratePredicate;
    public Action? onRateAction;

    private float rateTimer;
    private bool hasBonus;
    private Action? undo;

    /// <summary>The carrier when it is a person; none for any other.</summary>
    public readonly Person? person = carrier as Person;

    /// <summary>The carrier, for the effects that only persons can have.</summary>
    public Person Carrier =>
        person
        ?? throw new InvalidOperationException($"{buffConfig.title} is a state of persons, and {entity} is none");
    public bool IsTalent => buffConfig.buffKind == BuffKind.Talent;

    /// <summary>A load is taking the talent back or starting it again, so that nothing is truly lost or gained.</summary>
    public bool IsLoading { get; set; }

    /// <summary>Leaves something to be done at this item's end, such as removing a hook that its start added.</summary>
    public void AtEnd(Action takeBack) => undo += takeBack;

    /// <summary>Shows a template on the carrier until this item's end.</summary>
    public void Wear(string templateKey)
    {
        var effectObj = Template.Named(templateKey).Instantiate(entity.SceneObject);
        AtEnd(() => effectObj.Destroy());
    }

    /// <summary>Turns the chance ticker on.</summary>
    public void NowAndThen(float chance, Action act) => (isRateTimer, rate, onRateAction) = (true, chance, act);

    /// <summary>For a bonus that comes and goes: 1 when it is to be added now, -1 when taken back, otherwise 0.</summary>
    public int SwitchBonus(bool isOn)
    {
        if (isOn == hasBonus)
            return 0;
        hasBonus = isOn;
        return isOn ? 1 : -1;
    }

    internal void OnRateTimer()
    {
        if (isRateTimer && ratePredicate?.Invoke(this) != false && rateTimer.Tick(rateTimeMax) && Chance.Roll(rate))
            onRateAction?.Invoke();
    }

    internal void Undo()
    {
        undo?.Invoke();
        undo = null;
    }
}
