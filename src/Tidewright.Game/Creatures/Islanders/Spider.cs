namespace Tidewright.Game.Creatures;

/// <summary>A spider that goes for any person who comes near, and bites.</summary>
public class Spider : IslanderAttack
{
    private const float Bite = 5;

    private RangeCheck rangeCheck = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck = GetInChildren<RangeCheck>()!.KeepingPersons();
    }

    protected override void OnFrame()
    {
        if (rangeCheck.Entities is [IAttacked first, ..])
            islander.AttackTarget = first;
    }

    protected override void OnAttack(IAttacked attacked) => attacked.OnHurt(Bite, islander);
}
