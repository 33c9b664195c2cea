namespace Tidewright.Game.Orders;

/// <summary>Quenching thirst, starting with the given drink if there is any. A last cup at a table lifts the mood.</summary>
public sealed class MyDrinkTask(Person person, EntityResource? entityResource)
    : MealTask(person, entityResource, isSolid: false)
{
    public MyDrinkTask(Person person)
        : this(person, null) { }

    public override int AIID => Tasks.Drink;
    protected override float Fullness => Worker.MoistureDegree / Worker.MoistureDegreeMax;

    protected override void OnFinishedAtTable() => Worker.Buffer.AddBuff(Buffs.SeatedDrink, true);
}
