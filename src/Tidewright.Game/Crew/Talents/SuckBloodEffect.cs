namespace Tidewright.Game.Crew;

/// <summary>Its carrier's blows heal their giver.</summary>
public sealed class SuckBloodEffect : TalentBuffEffect
{
    /// <summary>The share of a blow that is gained.</summary>
    public float suckRate;

    protected override Action Hook(Person carrier) =>
        carrier.WhenAttacking(_ => carrier.Health += carrier.Strength * Person.BlowPerStrength * suckRate);
}
