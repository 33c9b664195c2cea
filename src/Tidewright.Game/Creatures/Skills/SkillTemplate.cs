namespace Tidewright.Game.Creatures;

/// <summary>The patterns of attack that creatures, towers and equipment share. The caster starts the timed ones.</summary>
public static partial class SkillTemplate
{
    /// <summary>Hits that stride away from the caster, along the line to where the target stood at the start.</summary>
    /// <param name="mark">A warning that lies on each spot until it is hit.</param>
    /// <param name="interval">Cells between hits.</param>
    /// <param name="timerInterval">Seconds after each hit.</param>
    public static Routine ChainArrows(
        SceneObject caster,
        SceneObject target,
        Template? mark,
        int count,
        float interval,
        float timerInterval,
        Action<Vector2> createAction
    )
    {
        var (start, stride) = (caster.Position, caster.Position.DirectionTo(target.Position) * interval);
        var marks = new SceneObject?[count];
        for (var i = 0; i < count; i++)
        {
            marks[i] = mark?.Instantiate(start + stride * (i + 1));
            marks[i]?.Add(new WarningMark { caster = caster });
        }
        for (var i = 0; i < count; i++)
        {
            marks[i]?.Destroy();
            createAction(start + stride * (i + 1));
            yield return Wait.Seconds(timerInterval);
        }
    }

    /// <summary>Brings a number of creatures into being round the caster.</summary>
    public static void OnSpawn(Entity entity, EntityConfigInfo subInfo, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
            EntityManager.Instance.TryCreateEntityById<Entity>(entity.Position + offset, subInfo.id, out _);
        }
    }

    /// <summary>The usual shot: fans of projectiles, <paramref name="spread"/> degrees to each side of the aim.</summary>
    public static Routine Volley(
        Entity entity,
        IAttacked target,
        int arrowID,
        float force,
        float spread = 0,
        int waves = 1
    ) =>
        SectorSkill(
            entity,
            (target as Component)?.SceneObject,
            arrowID,
            waves,
            new Vector2(-spread, spread),
            FanStep,
            force,
            WaveSeconds
        );

    /// <summary>One projectile from where its launcher stands.</summary>
    public static Arrow_0? Launch(Entity launcher, int arrowID, Vector2 force)
    {
        if (
            !EntityManager.Instance.TryCreateEntityById<Entity>(launcher.Position, arrowID, out var made)
            || made is not Arrow_0 arrow
        )
            return null;
        (arrow.Launcher, arrow.Force) = (launcher, force);
        return arrow;
    }
}
