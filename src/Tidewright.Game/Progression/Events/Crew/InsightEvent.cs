namespace Tidewright.Game.Progression;

/// <summary>The base of the flashes of insight, which give a few points of something and may cost a person their level.</summary>
public abstract class InsightEvent(int tipId, string sign, float firstDay, float rate) : GameEvent(firstDay, rate)
{
    private const float DrainChance = 0.1f;

    private static readonly Cell GainRange = new(3, 8);

    public override void OnTrigger()
    {
        var row = Announce(tipId);
        var gain = Chance.Between(GainRange);
        Gain(gain);
        var text = $"\n{sign} +{gain}\n";
        foreach (var person in People.Where(_ => Chance.Roll(DrainChance)))
        {
            person.inspirationUnit.InspirationValue = 0;
            text += person.FullName + " ---> 0\n";
        }
        row?.Details += ColorUtil.SetTextColor(text, ColorKind.Blue);
    }

    protected abstract void Gain(int points);
}

/// <summary>An insight that feeds research.</summary>
public sealed class BrainstormingEvent() : InsightEvent(Tips.Brainstorm, "⊱⊱⊱", firstDay: 10, rate: 0.075f)
{
    protected override void Gain(int points) => TechTreeManager.Instance.Inspiration += points;
}

/// <summary>An insight that moves the story on.</summary>
public sealed class AncientEchoEvent() : InsightEvent(Tips.AncientEcho, "※※※", firstDay: 20, rate: 0.05f)
{
    protected override void Gain(int points) => PlotManager.Instance.PlotCount += points;
}
