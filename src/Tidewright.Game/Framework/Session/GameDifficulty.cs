/*
 * Turns the difficulty mode of the open world into four saved factors. They change only when
 * OnUpdateDiff runs, which GameValue.OnlyInit does right after it has set the mode.
 */
namespace Tidewright.Game.Framework;

public enum DifficultyMode
{
    Simple,
    Normal,
    Hard,
}

/// <summary>The factors by which a world's difficulty scales raids, bosses and events.</summary>
public sealed class GameDifficulty
{
    [Saved]
    public float enemyIntervalTimeRate = 1;

    [Saved]
    public float enemyNumberRate = 1;

    [Saved]
    public float bossRate = 1;

    [Saved]
    public float eventIntervalTimeRate = 1;

    /// <summary>
    /// A mode outside the three named ones leaves the factors as they are. Hard, for example, gives
    /// 0.5 for the enemy interval and 1.5 for enemy numbers.
    /// </summary>
    public void OnUpdateDiff() =>
        (enemyIntervalTimeRate, enemyNumberRate, bossRate, eventIntervalTimeRate) = GameValue
            .Current
            .difficultyMode switch
        {
            DifficultyMode.Simple => (1.5f, 0.5f, 0.5f, 1.25f),
            DifficultyMode.Normal => (1, 1, 1, 1),
            DifficultyMode.Hard => (0.5f, 1.5f, 1.5f, 0.75f),
            _ => (enemyIntervalTimeRate, enemyNumberRate, bossRate, eventIntervalTimeRate),
        };
}
