namespace Tidewright.Game.Framework;

/// <summary>
/// The bounds of a world's saved numbers. A save is not written with a number outside them, and a load refuses one by
/// its file and field: each would pass every other check and break the world that takes it in, and every save after,
/// by an index below zero, a raid without end or an id that no later load accepts. Play keeps within them.
/// </summary>
public sealed class WorldBounds : SaveBounds
{
    /// <summary>Days beyond any voyage, at which a day's seconds in a float still count by the second.</summary>
    public const float MostDays = 100_000;

    /// <summary>The most by which the difficulty scales raids, bosses and events, or the least; modes use 0.5 to 1.5.</summary>
    private const float MostRate = 4;

    /// <summary>The most that an option adds to 1; the options page goes from -0.5 to 0.5.</summary>
    private const float MostOptionRate = 4;

    /// <summary>Raids grow by one each until day 100, and come 6 days apart at the least, scaled by the rate.</summary>
    private const int MostRaidNumber = 100;

    public WorldBounds()
    {
        Bound<GameValue>(nameof(GameValue.currentGameTime), 0, MostDays * GameValue.PeriodRate);
        Bound<GameValue>(nameof(GameValue.currentPeriod), 0, MostDays);
        Bound<GameValue>(nameof(GameValue.currentTimeIndex), 0, GameValue.PartNumber - 1);
        Bound<GameValue>(nameof(GameValue.currentDayTime), 0, GameValue.PeriodRate);
        Bound<GameValue>(nameof(GameValue.enemyNumber), 0, MostRaidNumber);
        // The next raid comes that many days after the last; one far behind the clock would come every frame.
        Bound<GameValue>(nameof(GameValue.nextEnemySumTimer), 0, MostDays);
        Bound<GameValue>(nameof(GameValue.enemyIntervalTime), 0, MostDays);
        Bound<GameValue>("seasonIndex", 0, int.MaxValue);
        Bound<GameValue>(nameof(GameValue.entityIDSize), 0, EntityManager.MostId);

        Bound<GameDifficulty>(nameof(GameDifficulty.enemyIntervalTimeRate), 1 / MostRate, MostRate);
        Bound<GameDifficulty>(nameof(GameDifficulty.enemyNumberRate), 0, MostRate);
        Bound<GameDifficulty>(nameof(GameDifficulty.bossRate), 1 / MostRate, MostRate);
        Bound<GameDifficulty>(nameof(GameDifficulty.eventIntervalTimeRate), 1 / MostRate, MostRate);

        // Each option adds its rate to 1: a month of no days would divide the clock by zero.
        Bound<WorldOptionValue>(nameof(WorldOptionValue.monthRate), -0.9, MostOptionRate);
        Bound<WorldOptionValue>(nameof(WorldOptionValue.rainRate), -1, MostOptionRate);
        Bound<WorldOptionValue>(nameof(WorldOptionValue.rotRate), -1, MostOptionRate);
        Bound<WorldOptionValue>(nameof(WorldOptionValue.monsterRate), -1, MostOptionRate);

        Bound<ResourceItem>(nameof(ResourceItem.count), 0, EntityResource.MostCount);
        // A stack of none or fewer is left out at the load, and one beyond the most no longer counts by one.
        Bound<EntityResource>("_count", -EntityResource.MostCount, EntityResource.MostCount);
        Bound<Entity>(nameof(Entity.entityID), -1, EntityManager.MostId);
    }
}
