namespace Tidewright.Game.Creatures;

/// <summary>What explosions and impacts have in common.</summary>
public static class Blast
{
    /// <summary>The other entities that reach into a circle round this one, each once.</summary>
    public static List<Entity> Neighbours(this Entity centre, float radius)
    {
        List<Collider> found = [];
        Colliders.InCircle(centre.Position, radius, found);
        return
        [
            .. found
                .Select(static each => each.Get<Entity>())
                .OfType<Entity>()
                .Where(entity => entity != centre && !entity.IsGone)
                .Distinct(),
        ];
    }

    /// <summary>Strikes those that can be hurt, and sets fire to those that can burn.</summary>
    /// <param name="source">What went off, which the feed names as the cause of each fire.</param>
    public static void Hit(Entity source, List<Entity> victims, Action<IAttacked>? strike)
    {
        var cause = Tr("the blast of {0}", source.Title);
        foreach (var victim in victims)
        {
            if (victim is IAttacked attacked)
                strike?.Invoke(attacked);
            if (!victim.IsGone)
                CatchFire.TryBurning(victim, cause);
        }
    }
}
