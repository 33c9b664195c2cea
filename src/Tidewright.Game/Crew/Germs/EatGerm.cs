/*
 * Hooks a poison roll to the crew's meals through Infect, which keeps the undo for the cure.
 */
namespace Tidewright.Game.Crew;

/// <summary>Every other meal poisons.</summary>
public sealed class EatGerm : GermsUnit
{
    private const float PoisonChance = 0.5f;

    public override void OnEffect()
    {
        base.OnEffect();
        Infect(person =>
            person.WhenEating(_ =>
            {
                // Each meal rolls alone, so two running may poison.
                if (Chance.Roll(PoisonChance))
                    person.Buffer.AddBuff(Buffs.Poisoned);
            })
        );
    }
}
