/*
 * Runs a wave over the crew at the outbreak or on a load, then every 24 seconds until the cure.
 */
namespace Tidewright.Game.Crew;

/// <summary>Waves of bliss go through the crew.</summary>
public sealed class PsychedelicAlkaloidGerm : GermsUnit
{
    private const float WaveSeconds = 24;
    private const float BlissChance = 0.5f;
    private const float Lift = 5;

    public override void OnEffect()
    {
        base.OnEffect();
        Every(
            WaveSeconds,
            static person =>
            {
                // Rolled for each person apart, so one wave may miss some.
                if (!Chance.Roll(BlissChance))
                    return;
                person.Cheer(Lift, Lift);
                person.Buffer.AddBuff(Buffs.Elated);
            }
        );
    }
}
