namespace Tidewright.Game.Orders;

/// <summary>Eats or drinks the helping in hand. What is not of the right kind is left over.</summary>
public sealed class MealAction : AIAction
{
    private const float Seconds = 2;

    private readonly EntityResource helping;
    private readonly bool isSolid;

    public MealAction(AITask aITask, EntityResource helping, bool isSolid)
        : base(aITask) => (this.helping, this.isSolid, WorkTimerMax) = (helping, isSolid, Seconds);

    public override string Title => AITask.Config.title;

    public override void Execute()
    {
        base.Execute();
        if (WorkTimer < WorkTimerMax)
            return;
        End();
        if (!helping.Exists() || helping.Count <= 0 || !helping.Config.isEdible || helping.Config.isSolid != isSolid)
            return;
        if (isSolid)
            Person.Eat(helping);
        else
            Person.Drink(helping);
    }

    public override void OnAnimation()
    {
        Person.SetAction(PersonAction.Eat);
        GameAudioManager.Instance.PlaySound(isSolid ? Sounds.Eat : Sounds.Drink);
    }
}
