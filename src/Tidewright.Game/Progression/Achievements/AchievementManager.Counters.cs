/*
 * Exposes the statistics as int properties, so that game code can assign to them or use ++ without
 * knowing of the platform. A getter reads the array in memory through Count; a setter hands its
 * value to Raise, which stores it, passes it to the platform and compares it with
 * AchievementGoals. The pairing is written by hand, so a getter and its setter must name the same
 * statistic.
 */
using static Tidewright.Game.Platform.DataStatType;

namespace Tidewright.Game.Progression;

// Each counter only rises: a smaller value is ignored.
public sealed partial class AchievementManager
{
    // csharpier-ignore-start
    public int EnemyCount { get => Count(stat_EnemyCount); set => Raise(stat_EnemyCount, value); }
    /// <summary>
    /// TryUpdatePeriod reads this back after setting it, to work out YearCount from the highest
    /// period and not from the current one.
    /// </summary>
    public int PeriodMax { get => Count(stat_PeriodMax); set => Raise(stat_PeriodMax, value); }
    public int NewRoleCount { get => Count(stat_NewRoleCount); set => Raise(stat_NewRoleCount, value); }
    public int KillPirateCount { get => Count(stat_KillPirateCount); set => Raise(stat_KillPirateCount, value); }
    public int LvMaxCount { get => Count(stat_LvMaxCount); set => Raise(stat_LvMaxCount, value); }
    public int OutfireCount { get => Count(stat_OutfireCount); set => Raise(stat_OutfireCount, value); }
    public int LandingCount { get => Count(stat_LandingCount); set => Raise(stat_LandingCount, value); }
    public int GetWaterCount { get => Count(stat_GetWaterCount); set => Raise(stat_GetWaterCount, value); }
    public int TrapKillCount { get => Count(stat_TrapKillCount); set => Raise(stat_TrapKillCount, value); }
    /// <summary>
    /// Assigned from the current gold in every frame, so it holds the most ever held at once: 80,
    /// then 30, then 60 leaves 80.
    /// </summary>
    public int GoldCount { get => Count(stat_GoldCount); set => Raise(stat_GoldCount, value); }
    public int WindstormCount { get => Count(stat_WindstormCount); set => Raise(stat_WindstormCount, value); }
    public int KillSirenBossCount { get => Count(stat_KillSirenBossCount); set => Raise(stat_KillSirenBossCount, value); }
    public int StudyTableCount { get => Count(stat_StudyTableCount); set => Raise(stat_StudyTableCount, value); }
    public int WasteCaskCount { get => Count(stat_WasteCaskCount); set => Raise(stat_WasteCaskCount, value); }
    public int CookCount { get => Count(stat_CookCount); set => Raise(stat_CookCount, value); }
    /// <summary>
    /// Kept under stat_CatchCount, so the goal to look for is the one listed with that statistic.
    /// </summary>
    public int BreedCount { get => Count(stat_CatchCount); set => Raise(stat_CatchCount, value); }
    public int YearCount { get => Count(stat_YearCount); set => Raise(stat_YearCount, value); }
    public int TrashCount { get => Count(stat_TrashCount); set => Raise(stat_TrashCount, value); }
    public int CutTreeCount { get => Count(stat_CutTreeCount); set => Raise(stat_CutTreeCount, value); }
    /// <summary>
    /// Set to a full recount and not increased by one, so a world with 10 enabled nodes leaves an
    /// earlier 35 untouched.
    /// </summary>
    public int TechCount { get => Count(stat_TechCount); set => Raise(stat_TechCount, value); }
    public int ResurrectRoleCount { get => Count(stat_ResurrectRoleCount); set => Raise(stat_ResurrectRoleCount, value); }
    public int DiveCount { get => Count(stat_DiveCount); set => Raise(stat_DiveCount, value); }
    public int WearRoleCount { get => Count(stat_WearRoleCount); set => Raise(stat_WearRoleCount, value); }
    public int ClashRoleCount { get => Count(stat_ClashRoleCount); set => Raise(stat_ClashRoleCount, value); }
    /// <summary>
    /// From here on the statistics have bare numbers, which are the only link to their goals:
    /// stat_18 is reached at 65, stat_19 at 33.
    /// </summary>
    public int DeckCount { get => Count(stat_18); set => Raise(stat_18, value); }
    public int DeckCount1 { get => Count(stat_19); set => Raise(stat_19, value); }
    /// <summary>
    /// A yes or no held as a count: 1 reaches the goal, and a later 0 changes nothing.
    /// </summary>
    public int IsEnding_1 { get => Count(stat_20); set => Raise(stat_20, value); }
    public int IsEnding_2 { get => Count(stat_21); set => Raise(stat_21, value); }
    public int IsEnding_3 { get => Count(stat_22); set => Raise(stat_22, value); }
    public int MeteorCount { get => Count(stat_23); set => Raise(stat_23, value); }
    public int IsSignal { get => Count(stat_24); set => Raise(stat_24, value); }
    public int PetCount { get => Count(stat_25); set => Raise(stat_25, value); }
    public int FishSizeMax { get => Count(stat_26); set => Raise(stat_26, value); }
    public int OccultCount { get => Count(stat_27); set => Raise(stat_27, value); }
    public int PowerMax { get => Count(stat_28); set => Raise(stat_28, value); }
    /// <summary>
    /// Two goals share this statistic, at 1 and at 6; a jump from 0 straight to 6 reaches both in
    /// one call.
    /// </summary>
    public int CureGermCount { get => Count(stat_29); set => Raise(stat_29, value); }
    public int RadiationCount { get => Count(stat_30); set => Raise(stat_30, value); }
    /// <summary>
    /// The boss counters from here down have goals of 1, so the first rise from 0 reaches them.
    /// </summary>
    public int BossCount_1 { get => Count(stat_31); set => Raise(stat_31, value); }
    public int BossCount_2 { get => Count(stat_32); set => Raise(stat_32, value); }
    public int BossCount_3 { get => Count(stat_33); set => Raise(stat_33, value); }
    public int BossCount_4 { get => Count(stat_34); set => Raise(stat_34, value); }
    public int WorldBossCount_2 { get => Count(stat_35); set => Raise(stat_35, value); }
    public int WorldBossCount_3 { get => Count(stat_36); set => Raise(stat_36, value); }
    public int WorldBossCount_4 { get => Count(stat_37); set => Raise(stat_37, value); }
    public int WorldBossCount_5 { get => Count(stat_38); set => Raise(stat_38, value); }
    // csharpier-ignore-end
}
