namespace Tidewright.Game.Constructions;

/// <summary>What the ship's towers and traps share: whom they strike, and how they shoot.</summary>
internal static class Gunnery
{
    private const float FanAngle = 15;
    private const float FanChance = 0.5f;
    private const int MostWaves = 3;
    private const float Force = 150;

    public static bool IsHostile(Entity entity) => PlayerController.CheckAttack(entity, false) && entity is not Ghost;

    /// <summary>The one that has been in range longest and is still to be struck.</summary>
    public static Entity? FirstHostile(List<Entity> inRange) => inRange.Find(IsHostile);

    /// <summary>One arrow, or as often a fan of three.</summary>
    public static void Loose(Construction tower, Entity target, EntityConfigInfo arrow, SoundInfo sound)
    {
        Shoot(tower, target, arrow, 1, Chance.Roll(FanChance) ? FanAngle : 0);
        GameAudioManager.Instance.PlaySound(sound.id);
    }

    /// <summary>One to three fans of three.</summary>
    public static void Barrage(Construction tower, Entity target, EntityConfigInfo arrow) =>
        Shoot(tower, target, arrow, Chance.Range(1, MostWaves + 1), FanAngle);

    private static void Shoot(Construction tower, Entity target, EntityConfigInfo arrow, int waves, float spread)
    {
        tower.Get<Animator>()?.Trigger("isAttack");
        tower.StartRoutine(SkillTemplate.Volley(tower, (IAttacked)target, arrow.id, Force, spread, waves));
    }
}

/// <summary>Where a tower that must load stands in its cycle.</summary>
public enum TowerState
{
    [Description("缺少能量")]
    None,

    [Description("充能中")]
    Filling,

    [Description("充能完成")]
    Exist,
}
