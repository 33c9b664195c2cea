/*
 * Draws a humidity for each person, which replaces the old value, raises mood in proportion and
 * adds the Elated buff.
 */
namespace Tidewright.Game.Progression;

/// <summary>A water fight: the wetter a person gets, the happier.</summary>
public sealed class WaterDayEvent() : GameEvent(firstDay: 10, rate: 0.075f)
{
    private const float MoodWhenSoaked = 100;

    private static readonly Vector2 HumidityRange = new(0.5f, 1);

    public override void OnTrigger()
    {
        Announce(Tips.WaterDay);
        foreach (var person in People)
        {
            var humidity = Chance.Between(HumidityRange);
            person.Humidity = humidity;
            // The same draw sets both values: humidity 0.5 adds 50 mood, and 1 adds 100.
            person.MoodDegree += humidity * MoodWhenSoaked;
            person.Buffer.AddBuff(Buffs.Elated);
        }
    }
}
