/*
 * Bombard drops meteorInfo about the ship until this object goes, about one in five within
 * CloseReach, and each shower that starts counts once towards MeteorCount.
 */
namespace Tidewright.Game.Progression;

/// <summary>The meteor shower of a full-moon night.</summary>
public sealed class MeteorEffect : WeatherEffect
{
    private const int CloseReach = 3;

    public EntityConfigInfo meteorInfo = new();

    protected override void OnBeforeFirstFrame()
    {
        StartRoutine(CreateMeteor());
        AchievementManager.Instance.MeteorCount++;
    }

    private Routine CreateMeteor() => Bombard(meteorInfo, static () => GameMap.RandomOffset(CloseReach));
}
