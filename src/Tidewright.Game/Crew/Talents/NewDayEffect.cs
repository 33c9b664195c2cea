/*
 * Changes its carrier's mood and adds a buff at each waking, until the action that Hook returns
 * unsubscribes the same local function.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier wakes up in a mood.</summary>
public sealed class NewDayEffect : TalentBuffEffect
{
    public float mood;
    public BuffInfo buffInfo = new();

    protected override Action Hook(Person carrier)
    {
        carrier.OnSleepWakeAction += Greet;
        return () => carrier.OnSleepWakeAction -= Greet;

        void Greet(Construction? bed)
        {
            carrier.MoodDegree += mood;
            carrier.Buffer.AddBuff(buffInfo.id);
        }
    }
}
