namespace Tidewright.Game.Progression;

/// <summary>El Niño or La Niña, as its template says: it holds the world at one temperature and stirs up creatures of the sea.</summary>
public sealed class ElNinoEventEffect : WeatherEffect
{
    private static readonly Cell LifeRange = new(200, 400);
    private static readonly Cell SecondsBetweenSpawns = new(3, 7);

    public float temp;

    [KeyOf("tips")]
    public int tip;
    public EntityConfigInfo spawn = new();
    public float spawnChance;

    protected override void OnBeforeFirstFrame()
    {
        StartRoutine(StirTheSea());
        Announce(tip, LifeRange);
    }

    protected override void OnFrame() => GameValue.Current.worldTemp = temp;

    private Routine StirTheSea()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Between(SecondsBetweenSpawns));
            if (Chance.Roll(spawnChance))
                CreateAtSea(spawn.id);
        }
    }
}
