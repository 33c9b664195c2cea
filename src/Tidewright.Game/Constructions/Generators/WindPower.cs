namespace Tidewright.Game.Constructions;

/// <summary>A turbine in the sea. Wind doubles it, and two that stand too close stop each other.</summary>
public sealed class WindPower : Generator
{
    private const float WindFactor = 2;

    public override float OutPower => GameValue.Current.Environment.IsWind ? outPower * WindFactor : outPower;

    public override float GenerationPower() => GenerateWhen(InRange.Count == 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = entity => entity is WindPower && entity != this;
    }
}
