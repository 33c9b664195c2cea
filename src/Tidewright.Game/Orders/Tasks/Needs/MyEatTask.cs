namespace Tidewright.Game.Orders;

/// <summary>A meal, which starts with the given food if there is any.</summary>
public sealed class MyEatTask(Person person, EntityResource? entityResource)
    : MealTask(person, entityResource, isSolid: true)
{
    public MyEatTask(Person person)
        : this(person, null) { }

    public override int AIID => Tasks.Eat;
    protected override float Fullness => Worker.SatiationDegree / Worker.SatiationDegreeMax;
}
