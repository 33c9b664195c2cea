namespace Tidewright.Game.Crew;

/// <summary>Hungry or thirsty. It ends when the need is met, or gives way to the severe state.</summary>
public sealed class LackOneStateEffect : StateBuffRoleEffect
{
    private const float Drain = 0.2f;

    public bool isHunger;
    public bool isLackWater;
    public Face? faceId;

    protected override Face? StartFace => faceId;

    protected override bool IsOver(Person person) =>
        (isHunger && IsOutside(person.SatiationDegree, person.SatiationRange))
        || (isLackWater && IsOutside(person.MoistureDegree, person.MoistureRange));

    protected override void Affect(Person person) => person.Drift(mood: -Drain, vigor: -Drain);

    private static bool IsOutside(float need, Vector2 bounds) => need <= bounds.X || need > bounds.Y;
}
