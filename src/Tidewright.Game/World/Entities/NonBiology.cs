namespace Tidewright.Game.World;

/// <summary>The base of the world's lifeless objects, all of which rest while they are far away.</summary>
public class NonBiology : Entity
{
    public override bool IsMonitor => true;
}
