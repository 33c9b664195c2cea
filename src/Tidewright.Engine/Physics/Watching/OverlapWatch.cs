namespace Tidewright.Engine.Physics;

/// <summary>Serves a component's overlap hooks from the collider index.</summary>
internal sealed class OverlapWatch(Component listener) : Watch(listener)
{
    protected override bool HearsStays => Listener.HearsOverlapStays;

    protected override void Search()
    {
        foreach (var own in Listener.SceneObject.LiveColliders)
        {
            var origin = own.Grid!.Origin;
            foreach (var other in ColliderIndex.Near(own.Shape.Moved(origin).Bounds))
            {
                if (other == own || !(own.IsTrigger || other.IsTrigger) || !LayerMatrix.Sees(own, other))
                    continue;
                if (own.Overlaps(other, origin - other.Grid!.Origin) && !own.IsKinOf(other))
                    Report(new Contact { Other = other });
            }
        }
    }

    protected override void Call(Phase phase, in Contact contact)
    {
        if (phase == Phase.Enter)
            Listener.OnOverlapEnter(contact.Other);
        else if (phase == Phase.Stay)
            Listener.OnOverlapStay(contact.Other);
        else
            Listener.OnOverlapExit(contact.Other);
    }
}
