namespace Tidewright.Game.Creatures;

/// <summary>The brood of an alien nest. Its bite sickens, and it bursts into a ring of spit when it dies.</summary>
public sealed class AlienWorm : Hunter
{
    private const float BurstStep = 30;
    private const float BurstForce = 100;

    private static readonly Vector2 FullCircle = new(0, 360);

    public EntityConfigInfo arrowInfo = new();

    public override void OnDeath()
    {
        base.OnDeath();
        StartRoutine(
            SkillTemplate.SectorSkill(
                this,
                null,
                arrowInfo.id,
                1,
                FullCircle,
                BurstStep,
                BurstForce,
                SkillTemplate.WaveSeconds
            )
        );
    }
}
