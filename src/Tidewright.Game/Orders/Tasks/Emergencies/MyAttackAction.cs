/*
 * Checks the target before each run of the labour timer, so one that falls during the wait ends
 * the action without a blow from Finish.
 */
namespace Tidewright.Game.Orders;

/// <summary>One blow, after the person's interval between blows.</summary>
public sealed class MyAttackAction : LabourAction
{
    private readonly MyAttackTask attack;

    public MyAttackAction(MyAttackTask attack)
        : base(attack, (Component)attack.attacked, attack.Worker.Interval, ability: 0) =>
        (this.attack, IsShowProgress) = (attack, false);

    public override void Execute()
    {
        if (attack.IsTargetDown)
            End();
        else
            base.Execute();
    }

    protected override bool Finish()
    {
        Person.Attack(attack.attacked);
        return true;
    }
}
