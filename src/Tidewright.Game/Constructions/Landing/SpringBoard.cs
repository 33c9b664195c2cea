namespace Tidewright.Game.Constructions;

/// <summary>Throws persons to the nearest land within ten cells. Only a return tunnel brings them back.</summary>
public sealed class SpringBoard : LandingLink
{
    private const int Reach = 10;

    /// <summary>The last one built.</summary>
    [PerWorld]
    public static SpringBoard? Self
    {
        get => field.OrNull();
        private set;
    }

    public override bool FindLink(out Cell getPos, out TerrainArea area)
    {
        (getPos, area) = LandWithin(Reach)
            .Where(land => Position != land.Cell)
            .OrderBy(land => Position.DistanceTo(land.Cell))
            .FirstOrDefault();
        return area is not null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Self = this;
    }
}
