/*
 * Places all its ice blocks at once on the first frame, then lets a routine send out floes one by
 * one.
 */
namespace Tidewright.Game.Progression;

/// <summary>Snowfall: blocks of ice form all over the map, and floes in the waters about the ship.</summary>
public sealed class SnowEffect : GameEffectBase
{
    private const int FloeTries = 40;
    private const float SecondsBetweenFloes = 0.5f;

    private static readonly Cell CubeCountRange = new(30, 55);

    public EntityConfigInfo driftIceInfo = new();

    protected override void OnBeforeFirstFrame()
    {
        CreateIceCube();
        StartRoutine(CreateDriftIce());
    }

    private static void CreateIceCube()
    {
        var map = GameMap.Current.MapScale;
        for (var left = Chance.Between(CubeCountRange); left > 0; )
        {
            var cell = new Cell(Chance.Range(0, map.X), Chance.Range(0, map.Y));
            // A taken cell costs only another draw, as left goes down just after a free one.
            if (EntityManager.GetEntitys(cell).Count > 0)
                continue;
            (Create(EntityIds.IceCube, cell) as IceCube)?.IsFull = true;
            left--;
        }
    }

    private Routine CreateDriftIce()
    {
        // Forty tries half a second apart take 20 seconds; a point on land uses up its try, so
        // fewer floes may appear.
        for (var i = 0; i < FloeTries; i++)
        {
            CreateAtSea(driftIceInfo.id);
            yield return Wait.Seconds(SecondsBetweenFloes);
        }
    }
}
