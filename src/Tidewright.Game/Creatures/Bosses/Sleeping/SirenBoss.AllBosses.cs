using static Tidewright.Game.Crew.Communicator;

namespace Tidewright.Game.Creatures;

// What happens at the coming and the end of every boss.
public sealed partial class SirenBoss
{
    /// <summary>Scales a living thing's health to the world's difficulty, and fills it.</summary>
    public static void SetBossDiff(Entity entity)
    {
        if (entity is not Biology boss)
            return;
        boss.HealthMax *= GameValue.Current.gameDifficulty.bossRate;
        boss.Health = boss.HealthMax;
    }

    public static void OnShowBoss(Entity entity)
    {
        CameraRender.Instance.IsShakeCamera = true;
        TipPanel.Instance.AddTipPointer(entity, out _);
        Remark(Tr($"可怕的{GetEntityName(entity.Title)}出现了！它是我们的{GetItemsName(relationNames_1)}"));
    }

    public static void OnKillBoss(Entity entity, int killCount, int inspiration)
    {
        OccultManager.Instance.AddKillCount(killCount);
        TechTreeManager.Instance.Inspiration += inspiration;
        Remark(Tr($"不可思议！我们居然击杀了{GetEntityName(entity.Title)}"));
    }

    private static void Remark(string text)
    {
        if (CommunicatorManager.Instance is { Communicators.Count: > 0 } crew)
            crew.FindRandom().OnLog(text);
    }
}
