namespace Tidewright.Dev.Play;

// Handing things to the crew without the walk to the store.
public sealed partial class TestGame
{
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
