namespace Tidewright.Game.Progression;

/// <summary>A sleeping sickness that takes all of the crew's vigour.</summary>
public sealed class HypnosiaEvent() : GameEvent(firstDay: 5, rate: 0.05f)
{
    public override string Title => Tr("集体嗜睡症");

    public override void OnTrigger()
    {
        Announce(Tips.Hypnosia);
        People.ForEach(person => person.VigorDegree = 0);
    }
}
