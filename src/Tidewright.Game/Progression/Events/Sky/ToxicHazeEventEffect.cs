namespace Tidewright.Game.Progression;

/// <summary>A haze that poisons the crew again and again while it hangs over the sea.</summary>
public sealed class ToxicHazeEventEffect : WeatherEffect
{
    private const float SecondsBetweenDoses = 24;
    private const float PoisonChance = 0.5f;

    private static readonly Cell LifeRange = new(100, 300);

    protected override void OnBeforeFirstFrame()
    {
        Announce(Tips.ToxicHaze, LifeRange);
        Every(SecondsBetweenDoses, OnToxic, firstAfter: SecondsBetweenDoses);
    }

    private static void OnToxic()
    {
        foreach (var person in People.Where(_ => Chance.Roll(PoisonChance)))
            person.Buffer.AddBuff(Buffs.Poisoned);
    }
}
