namespace Tidewright.Game.Creatures;

/// <summary>The small moves that all creatures share.</summary>
public static class Roaming
{
    /// <summary>Some speeds are tuned as sixty times the cells a second; this turns them into cells a second.</summary>
    public const float SpeedScale = 1f / 60;

    /// <summary>A unit vector in any direction, a little more often along the diagonals.</summary>
    public static Vector2 AnyDirection() => new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)).Normalized;

    /// <summary>A whole offset from -reach to one below reach on each axis.</summary>
    public static Cell AnyCell(int reach) => new(Chance.Range(-reach, reach), Chance.Range(-reach, reach));

    /// <summary>Mirrors a creature to look the way that it goes. Pictures face right.</summary>
    public static void Face(this Component creature, Vector2 direction)
    {
        var scale = new Vector2(Maths.Sign(direction.X), 1);
        if (creature.SceneObject.LocalScale != scale)
            creature.SceneObject.LocalScale = scale;
    }

    /// <summary>Puts a bird among what flies, or among what stands and can be reached.</summary>
    public static void SetAirborne(this Component bird, bool isAirborne)
    {
        bird.SceneObject.Layer = isAirborne ? GameLayers.Sky : GameLayers.Support;
        bird.Require<Collider>().IsTrigger = !isAirborne;
        bird.Require<SpriteRenderer>().band = isAirborne ? SortBand.Air : SortBand.Standing;
        bird.GetInChildren<EntityShadow>()?.SceneObject.IsActiveSelf = isAirborne;
    }
}
