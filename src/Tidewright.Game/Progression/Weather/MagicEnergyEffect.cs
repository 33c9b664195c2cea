namespace Tidewright.Game.Progression;

/// <summary>A period of magic energy, in which spores close in on the ship in waves.</summary>
public sealed class MagicEnergyEffect : WeatherEffect
{
    private const int SporesInWave = 4;
    private const float SporeDistance = 20;

    public float enemyInterval = 48;

    /// <summary>The least and the most seconds that it lasts.</summary>
    public Vector2 timeRange = new(240, 360);

    protected override void OnBeforeFirstFrame()
    {
        Every(enemyInterval, CreateEnemy, firstAfter: enemyInterval);
        SceneObject.Destroy(Chance.Between(timeRange));
    }

    protected override void OnEnded() => WeatherManager.Instance.OnPeriodEnded(SceneObject);

    private static void CreateEnemy()
    {
        for (var i = 0; i < SporesInWave; i++)
            Create(
                EntityIds.EnergySpore,
                GameMap.Current.GetIntoPoint(ShipPosition + BaseValueUtil.GetRandomRangePoint(SporeDistance), 0)
            );
    }
}
