namespace Tidewright.Game.Crew;

/// <summary>Its carrier gets another amount out of food than others do.</summary>
public sealed class IndigestionTalent : TalentBuffEffect
{
    /// <summary>The share of a food's satiation that is added; less than 0 for a loss.</summary>
    public float rate;

    /// <summary>Adds a share of what a food has just given, unless it has filled its eater up.</summary>
    public static void Digest(Person eater, EntityResource food, float share)
    {
        foreach (var effect in food.Config.effects.OfType<EffectPersonValue>())
            if (eater.SatiationDegree < eater.SatiationDegreeMax)
                eater.SatiationDegree += effect.satiation * share;
    }

    protected override Action Hook(Person carrier) =>
        carrier.WhenEating(food =>
        {
            Digest(carrier, food, rate);
            OnLog(carrier.Icon);
        });
}
