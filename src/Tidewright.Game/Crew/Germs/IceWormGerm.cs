namespace Tidewright.Game.Crew;

/// <summary>Wounds burst into a ring of ice.</summary>
public sealed class IceWormGerm : GermsUnit
{
    private static readonly Vector2 AllRound = new(0, 360);

    public float rate;
    public EntityConfigInfo arrowInfo = new();

    public override void OnEffect() => Infect(person => person.WhenHurt((_, _) => Burst(person)));

    private void Burst(Person person)
    {
        if (Chance.Roll(rate))
            person.StartRoutine(
                SkillTemplate.SectorSkill(
                    person,
                    null,
                    arrowInfo.id,
                    count: 1,
                    AllRound,
                    angleOffset: 30,
                    force: 150,
                    timerInterval: 0.75f
                )
            );
    }
}
