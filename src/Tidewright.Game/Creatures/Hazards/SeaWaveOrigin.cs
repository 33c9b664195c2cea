/*
 * Counts down each frame, then draws a cell nearby and raises the wave that WaveOf picks for its
 * water, along the current's direction as read once before the first frame.
 */
namespace Tidewright.Game.Creatures;

/// <summary>An unseen spot of rough sea, round which waves rise and run with the current.</summary>
public sealed class SeaWaveOrigin : NonBiology
{
    private const int range = 20;
    private const float WaveSeconds = 2;

    [Saved]
    private float createTimer;

    private Vector2 direction;

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        direction = MiniMapManager.Instance.CurrentDirection;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (createTimer > 0)
        {
            createTimer -= Time.Delta;
            return;
        }
        // Set before the water is checked, so a draw that finds no wave also costs the full wait.
        createTimer = WaveSeconds;
        Vector2 cell = Cell.Truncate(Position) + Roaming.AnyCell(range);
        if (WaveOf(GameMap.KindAt(cell)) is not { } waveID)
            return;
        if (GameValue.Current.isFullMoon || GameValue.Current.Environment.Season == Season.Tidewright)
        {
            // A quarter turn of the direction: (1, 0) gives (0, 1), so the extra waves run abreast
            // of the middle one. They take its kind of wave, whatever lies under them.
            var side = new Vector2(-direction.Y, direction.X);
            SeaWave.Raise(cell + side, waveID, direction);
            SeaWave.Raise(cell - side, waveID, direction);
        }
        SeaWave.Raise(cell, waveID, direction);
    }

    private static int? WaveOf(MapUnitType? kind) =>
        kind switch
        {
            MapUnitType.SuperDeepSea or MapUnitType.Trench => EntityIds.GreatWave,
            MapUnitType.DeepSea or MapUnitType.NearSea or MapUnitType.ShallowSea => EntityIds.Wave,
            _ => null,
        };
}
