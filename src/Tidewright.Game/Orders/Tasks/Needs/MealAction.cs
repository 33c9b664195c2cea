/*
 * Times a meal of two seconds and then passes the helping to Consume, where eating and drinking
 * part ways. The base checks that the helping still exists, is not empty and is edible; each
 * subclass then accepts only its own kind, solid or not.
 */
namespace Tidewright.Game.Orders;

/// <summary>Eats or drinks the helping in hand. What is not of the right kind is left over.</summary>
public abstract class MealAction : AIAction
{
    private const float Seconds = 2;

    private readonly EntityResource helping;
    private readonly int soundId;

    protected MealAction(AITask aITask, EntityResource helping, int soundId)
        : base(aITask) => (this.helping, this.soundId, WorkTimerMax) = (helping, soundId, Seconds);

    public override void Execute()
    {
        base.Execute();
        if (WorkTimer < WorkTimerMax)
            return;
        // The step succeeds whether or not anything is consumed, so an unsuitable helping does not
        // fail the task.
        End();
        if (helping.Exists() && helping is { Count: > 0, Config.isEdible: true })
            Consume(helping);
    }

    public override void OnAnimation()
    {
        Person.SetAction(PersonAction.Eat);
        GameAudioManager.Instance.PlaySound(soundId);
    }

    protected abstract void Consume(EntityResource helping);
}

/// <summary>One helping of food.</summary>
public sealed class MyEatAction(AITask aITask, EntityResource food) : MealAction(aITask, food, Sounds.Eat)
{
    public override string Title => Tr("Eat");

    protected override void Consume(EntityResource helping)
    {
        // A liquid passes the base's checks but is left untouched here.
        if (helping.Config.isSolid)
            Person.Eat(helping);
    }
}

/// <summary>One cup.</summary>
public sealed class MyDrinkAction(AITask aITask, EntityResource water) : MealAction(aITask, water, Sounds.Drink)
{
    public override string Title => Tr("Drink");

    protected override void Consume(EntityResource helping)
    {
        // The reverse of eating: solids are left over.
        if (!helping.Config.isSolid)
            Person.Drink(helping);
    }
}
