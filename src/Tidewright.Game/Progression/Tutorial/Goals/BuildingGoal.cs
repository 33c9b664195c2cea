namespace Tidewright.Game.Progression;

/// <summary>The base of the goals that have something built: it leads through the build menu, and provides the wood.</summary>
public abstract class BuildingGoal : TutorialGoal
{
    /// <summary>Enough for the dearest thing that the tutorial builds.</summary>
    private const float Wood = 6;

    private bool hasLeftBuilding;

    public override bool NeedsCrew => true;

    protected static int CountBuilt<T>()
    {
        var count = 0;
        foreach (var construction in Ship.Shiper.ShipComponents)
            if (construction is T)
                count++;
        return count;
    }

    protected static int CountOrdered<T>() => Orders.Count(task => task is MyBuildTask { construction: T });

    /// <summary>The cells of the ship on which a construction could stand.</summary>
    protected static IEnumerable<Cell> FreeCells(int entityId)
    {
        var prototype = new EntityConfigInfo(entityId).GetConfig().Template.Prototype.Require<Construction>();
        return Ship.GetDecks().Select(deck => deck.LocalCell).Where(cell => prototype.BuildCheck(cell, out _, 0));
    }

    /// <summary>The way to a construction in the build menu, and then to the free cell that is nearest to a wish.</summary>
    protected static Advice Build(int entityId, Vector2 wish)
    {
        var record = new EntityConfigInfo(entityId).GetConfig().Construction!;
        if (PlayerController.SelectorInfo is BuildInfo inHand && inHand.id == record.id)
            return new(
                [],
                Ship.SceneObject,
                FreeCells(entityId)
                    .OrderBy(cell => wish.DistanceTo(cell))
                    .Select(cell => (Vector2?)cell)
                    .FirstOrDefault()
            );
        return GameValue.Current.OptionMod == OptionMod.Build
            ? Advice.Click(
                record.fullName,
                ConfigurationManager.Instance.EnumConfig.techTreeNodeKinds[(int)record.kind].name
            )
            : Advice.Click(OptionMod.Build.Title);
    }

    /// <summary>The way to a control in the menu of what has been built, which a click in build mode would not open.</summary>
    protected Advice Operate(Construction built, params string[] controls)
    {
        if (!hasLeftBuilding)
            BuildOptionPanel.ExitOption();
        hasLeftBuilding = true;
        return Advice.At(built, controls);
    }

    protected override void Restock() => Supply(Resources.Wood, Wood);
}
