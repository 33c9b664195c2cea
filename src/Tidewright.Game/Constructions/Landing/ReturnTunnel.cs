namespace Tidewright.Game.Constructions;

/// <summary>While it has power, it brings anyone who is called back straight aboard, from anywhere.</summary>
public sealed class ReturnTunnel : PowerConsumer
{
    public override ConstructionState Work()
    {
        WorkWhen(IsEnergy);
        return base.Work();
    }

    public void Fetch(Person person)
    {
        LandingLink.PullAboard(person, LocalPosition);
        LogPanel.OnLog(Title, person.DefaultIcon);
        Require<EntitySounder>().Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ConnectDeck.ReturnTunnel = this;
    }
}
