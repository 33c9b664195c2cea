namespace Tidewright.Dev.Play;

// Staging a boss fight.
public sealed partial class TestGame
{
    /// <summary>Brings a boss that attacks only when it is told to, and lets it finish its arrival.</summary>
    public T StageBoss<T>(string entityKey, float x, float y)
        where T : BaseBoss
    {
        var boss = Spawn<T>(entityKey, x, y);
        boss.Require<BehaviourTree>().Enabled = false;
        AnswerArrival().Pass(2);
        return boss;
    }

    /// <summary>Dismisses the window that introduces a boss, if there is one.</summary>
    public TestGame AnswerArrival()
    {
        Step(3);
        return this.Shows(Tr("All hands!")) ? this.Click(Tr("All hands!")) : this;
    }

    /// <summary>Lets the crew live through anything that a boss can do.</summary>
    public TestGame Toughen()
    {
        foreach (var person in Crew)
            person.Health = person.HealthMax = 100_000;
        return this;
    }
}
