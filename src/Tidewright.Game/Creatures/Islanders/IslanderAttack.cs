namespace Tidewright.Game.Creatures;

/// <summary>Turns the strike of the <see cref="Islander"/> beside it into the attack of its kind.</summary>
public abstract class IslanderAttack : Component
{
    protected const float ThrowForce = 150;
    protected const float FanSpread = 15;

    /// <summary>What it throws, if it throws.</summary>
    public EntityConfigInfo arrowInfo = new();

    protected Islander islander => field ??= Require<Islander>();

    protected override void OnCreate() => islander.onAttack += OnAttack;

    protected abstract void OnAttack(IAttacked attacked);

    protected void Throw(IAttacked target, float force = ThrowForce, float spread = 0, int waves = 1) =>
        StartRoutine(SkillTemplate.Volley(islander, target, arrowInfo.id, force, spread, waves));
}
