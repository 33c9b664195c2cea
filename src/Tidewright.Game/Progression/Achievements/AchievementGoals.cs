/*
 * Pairs statistics with achievements in one table, which AchievementManager.Raise walks whenever a
 * counter rises. The walk covers the whole table without stopping at a match, so the order of rows
 * carries no meaning and one statistic may stand in several rows, as stat_29 does with 1 and 6. A
 * new achievement on an existing statistic needs only a row here.
 */
using static Tidewright.Game.Platform.AchievementType;
using static Tidewright.Game.Platform.DataStatType;

namespace Tidewright.Game.Progression;

/// <summary>The count from which each achievement is reached.</summary>
internal static class AchievementGoals
{
    /// <summary>
    /// The bound is inclusive, so 101 gold means that 100 is not enough. Rows are looked at only
    /// when a count rises: if the bound of stat_TechCount were lowered from 40 to 30, a player
    /// already at 35 would reach it at 36, not at once. Bounds start at 1, because a counter at 0
    /// has to rise before it is compared.
    /// </summary>
    public static readonly (DataStatType Stat, int AtLeast, AchievementType Achievement)[] All =
    [
        (stat_EnemyCount, 1, NEW_ACHIEVEMENT_1_0),
        (stat_PeriodMax, 5, NEW_ACHIEVEMENT_1_1),
        (stat_NewRoleCount, 3, NEW_ACHIEVEMENT_1_2),
        (stat_KillPirateCount, 1, NEW_ACHIEVEMENT_1_3),
        (stat_LvMaxCount, 1, NEW_ACHIEVEMENT_1_4),
        (stat_OutfireCount, 1, NEW_ACHIEVEMENT_1_5),
        (stat_LandingCount, 1, NEW_ACHIEVEMENT_1_6),
        (stat_GetWaterCount, 1, NEW_ACHIEVEMENT_1_7),
        (stat_TrapKillCount, 1, NEW_ACHIEVEMENT_2_0),
        (stat_GoldCount, 101, NEW_ACHIEVEMENT_2_1),
        (stat_WindstormCount, 1, NEW_ACHIEVEMENT_2_2),
        (stat_KillSirenBossCount, 1, NEW_ACHIEVEMENT_2_3),
        (stat_StudyTableCount, 1, NEW_ACHIEVEMENT_2_4),
        (stat_WasteCaskCount, 1, NEW_ACHIEVEMENT_2_5),
        (stat_CookCount, 1, NEW_ACHIEVEMENT_2_6),
        (stat_CatchCount, 1, NEW_ACHIEVEMENT_2_7),
        (stat_YearCount, 1, NEW_ACHIEVEMENT_2_8),
        (stat_TrashCount, 20, NEW_ACHIEVEMENT_2_9),
        (stat_CutTreeCount, 100, NEW_ACHIEVEMENT_2_10),
        (stat_TechCount, 40, NEW_ACHIEVEMENT_2_11),
        (stat_ResurrectRoleCount, 1, NEW_ACHIEVEMENT_2_12),
        (stat_DiveCount, 4, NEW_ACHIEVEMENT_2_13),
        (stat_WearRoleCount, 4, NEW_ACHIEVEMENT_2_14),
        (stat_ClashRoleCount, 1, NEW_ACHIEVEMENT_2_15),
        (stat_18, 65, NEW_ACHIEVEMENT_2_16),
        (stat_19, 33, NEW_ACHIEVEMENT_2_17),
        (stat_20, 1, NEW_ACHIEVEMENT_2_18),
        (stat_21, 1, NEW_ACHIEVEMENT_2_19),
        (stat_22, 1, NEW_ACHIEVEMENT_2_20),
        (stat_23, 1, NEW_ACHIEVEMENT_2_21),
        (stat_24, 1, NEW_ACHIEVEMENT_2_22),
        (stat_25, 4, NEW_ACHIEVEMENT_2_23),
        (stat_26, 4, NEW_ACHIEVEMENT_2_24),
        (stat_27, 17, NEW_ACHIEVEMENT_2_25),
        (stat_28, 2001, NEW_ACHIEVEMENT_2_26),
        (stat_29, 1, NEW_ACHIEVEMENT_2_27),
        (stat_29, 6, NEW_ACHIEVEMENT_2_28),
        (stat_30, 1, NEW_ACHIEVEMENT_2_29),
        (stat_31, 1, NEW_ACHIEVEMENT_2_30),
        (stat_32, 1, NEW_ACHIEVEMENT_2_31),
        (stat_33, 1, NEW_ACHIEVEMENT_2_32),
        (stat_34, 1, NEW_ACHIEVEMENT_2_33),
        (stat_35, 1, NEW_ACHIEVEMENT_2_34),
        (stat_36, 1, NEW_ACHIEVEMENT_2_35),
        (stat_37, 1, NEW_ACHIEVEMENT_2_36),
        (stat_38, 1, NEW_ACHIEVEMENT_2_37),
    ];
}
