namespace Tidewright.Game.World;

/// <summary>The short ways in which constructions and persons put what they make straight into the holds.</summary>
public static class EntityUtil
{
    public static void OnConDrop(Entity construction, out EntityResource? stack, int resourceID, float count)
    {
        DropAboard(construction.Position, out stack, resourceID, (int)count);
        OnConDropSound();
    }

    public static void OnDrop(Person person, out EntityResource? stack, int resourceID, float count)
    {
        if (person.Place == PersonPlace.Ship)
            DropAboard(person.Position, out stack, resourceID, (int)count);
        else
            EntityManager.Instance.TryCreateEntityResouce(
                person.Position,
                out stack,
                resourceID,
                (int)count,
                HoldState.Hold
            );
        OnConDropSound();
    }

    /// <summary>Makes a held stack on the ship at a point of the world, from where it slides to a spot on deck.</summary>
    public static bool DropAboard(Vector2 position, out EntityResource? stack, int resourceID, float count)
    {
        var ship = GameManager.Instance.fleet.SceneObject;
        return EntityManager.Instance.TryCreateEntityResouce(
            ship.ToLocal(position),
            out stack,
            resourceID,
            count,
            HoldState.Hold,
            ship
        );
    }

    public static void OnConDropSound() =>
        MusicMgr.GetInstance().PlaySound(GameAudioManager.Instance.conDropClip, out _);
}
