namespace Tidewright.Game.Progression;

/// <summary>A period of sparks, in which burning stones fall about the ship.</summary>
public sealed class SparkEffect : GameEffectBase
{
    private const float CloseReach = 3;

    public EntityConfigInfo stoneInfo = new();

    /// <summary>The least and the most seconds that it lasts.</summary>
    public Vector2 timeRange;

    protected override void OnBeforeFirstFrame()
    {
        StartRoutine(CreateFallingStone());
        SceneObject.Destroy(Chance.Between(timeRange));
    }

    protected override void OnEnded() => WeatherManager.Instance.OnPeriodEnded(SceneObject);

    private Routine CreateFallingStone() =>
        Bombard(
            stoneInfo,
            static () => new Vector2(Chance.Range(-CloseReach, CloseReach), Chance.Range(-CloseReach, CloseReach))
        );
}
