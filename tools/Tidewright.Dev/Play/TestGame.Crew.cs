namespace Tidewright.Dev.Play;

// Handing things to the crew without the walk to the store.
public sealed partial class TestGame
{
    /// <summary>Brings someone of a role aboard without talents, and lets that one have a first frame.</summary>
    public Person Recruit(int roleId)
    {
        var person = NewFriendEventPanel.NewRoleJoin(new RoleProperty(roleId) { goodTalent = null, badTalent = null });
        Step(2);
        return person;
    }

    /// <summary>Gives a person the talent or state of a key, and lets it start.</summary>
    public BuffItem Give(Person person, string buffKey)
    {
        var id = ConfigurationManager.Instance.BuffConfigItems.Values.First(record => record.guid == buffKey).id;
        var item = person.Buffer.AddBuff(id)!;
        Step();
        return item;
    }

    /// <summary>Lets a person die on the spot.</summary>
    public Person Kill(Person person)
    {
        person.Health = 0;
        Step(2);
        return person;
    }

    /// <summary>One unit of a resource, as a person holds it after taking it from the store.</summary>
    public EntityResource InHand(Person person, int resourceId) =>
        EntityManager.Instance.TryCreateEntityResouce(
            person.Position,
            out var stack,
            resourceId,
            1,
            HoldState.Use,
            isDrop: false
        )
            ? stack
            : throw new ArgumentException($"No resource {resourceId}.");
}
