namespace Tidewright.Game.Crew;

/// <summary>The tavern keeper, who brings his own drink and despairs when he craves one and there is none.</summary>
public sealed class Taverner : Person
{
    private const float CravingChance = 0.05f;
    private const float Despair = -20;

    [Saved]
    public ResourceItem startResouceItem = new();

    public override void InitializePerson(RoleProperty roleInitProperty)
    {
        base.InitializePerson(roleInitProperty);
        Bring(startResouceItem, Vector2.Zero);
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        Every(GameValue.PartRate, OnWantDrink, firstAfter: GameValue.PartRate);
    }

    private void OnWantDrink()
    {
        // A body cannot take a task, and a stranger has no claim on the crew's store.
        if (IsDead || !CheckPlayerRole() || !Chance.Roll(CravingChance) || TryDrinkAlcohol() is not null)
            return;
        Cheer(Despair, Despair);
        Communicator.OnLog(Tr("为什么一滴酒都没有了，这样的日子还不如杀了我"));
    }
}
