/*
 * Reports the touches in the solver's contact lists to a component's hooks. Search walks the list
 * of the object's own body or, without one, of the solid behind each of its colliders, and Call
 * passes each phase on to the matching hook.
 */
namespace Tidewright.Engine.Physics;

/// <summary>Serves a component's contact hooks from what the solver found touching.</summary>
internal sealed class ContactWatch(Component listener) : Watch(listener)
{
    protected override void Search()
    {
        if (Listener.SceneObject.LiveBody is { } body)
            Search(body.Solid, only: null);
        else
            foreach (var own in Listener.SceneObject.LiveColliders)
                Search(own.SolidPart?.Solid, only: own);
    }

    protected override void Call(Phase phase, in Contact contact)
    {
        if (phase == Phase.Enter)
            Listener.OnContactEnter(contact);
        else if (phase == Phase.Stay)
            Listener.OnContactStay(contact);
        else
            Listener.OnContactExit(contact.Other);
    }

    private static void Search(Solid? solid, Collider? only)
    {
        for (var edge = solid?.Proxy.ContactList; edge is not null; edge = edge.Next)
        {
            // Contacts that the solver's check switched off, such as those on seams or between
            // kin, are passed over.
            if (edge.Contact is not { IsTouching: true, Enabled: true } touch)
                continue;
            var (a, b) = (Piece.Of(touch.FixtureA).Collider, Piece.Of(touch.FixtureB).Collider);
            // The solver may list the two fixtures in either order.
            var (own, other) = touch.FixtureA.Body == solid!.Proxy ? (a, b) : (b, a);
            if (only is not null && own != only)
                continue;
            touch.GetWorldManifold(out _, out var points);
            Report(new Contact(other, points[0].ToEngine(), VelocityOf(other) - VelocityOf(own)));
        }
    }

    private static Vector2 VelocityOf(Collider collider) => collider.Body?.VelocityBeforeStep ?? Vector2.Zero;
}
