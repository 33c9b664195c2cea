namespace Tidewright.Game.UI;

/// <summary>What both consoles can conjure up.</summary>
internal static class Cheats
{
    private const float SpawnDistance = 10;

    public static bool TryCreateEntity(int entityID)
    {
        if (
            !ConfigurationManager.Instance.EntityConfigItems.TryGetValue(entityID, out var record)
            || !CanStandAlone(record)
        )
            return false;

        // A boarder's rope hangs over a deck, or its boarder would wait in the sea for ever.
        if (record.Template.Prototype.Get<EnemyRope>() is not null)
            return EnemyRope.LowerOntoDeck(entityID) is not null;
        // A person joins as a newcomer does, aboard and with the ways of the role; in open water it would belong to
        // no ship, and a role such as the water-folk would never set its spring.
        if (
            ConfigurationManager.Instance.RoleConfigItems.Values.FirstOrDefault(role => role.prefabID == entityID) is
            { } joiner
        )
            return NewFriendEventPanel.NewRoleJoin(new RoleProperty(joiner.id)) is not null;
        // A stray lives aboard; in open water nobody could reach it to adopt it.
        if (record.Template.Prototype.Get<Pet>() is not null)
            return Pet.ComeAboard(entityID) is not null;
        return EntityManager.Instance.TryCreateEntityById<Entity>(
            MainShip.Self.Position + BaseValueUtil.GetRandomRangePoint(SpawnDistance),
            entityID,
            out _
        );
    }

    /// <summary>
    /// Puts an amount aboard, in as many stacks as it takes: one beyond what a stack holds would be refused by the
    /// world's next load. Nothing for an amount of none or an unknown resource.
    /// </summary>
    /// <returns>The first stack, when any is made.</returns>
    public static EntityResource? TryCreateStacks(int resourceID, int count)
    {
        const int most = (int)EntityResource.MostCount;
        EntityResource? first = null;
        for (var left = count; left > 0; left -= most)
        {
            if (!EntityUtil.DropAboard(MainShip.Self.Position, out var stack, resourceID, Math.Min(left, most)))
                break;
            first ??= stack;
        }
        return first;
    }

    /// <summary>A stack of nothing, or a second main ship, would spoil the world's saves.</summary>
    public static bool CanStandAlone(EntityConfig record) =>
        record.id is not (EntityIds.ItemStack or EntityIds.MainShip);
}
