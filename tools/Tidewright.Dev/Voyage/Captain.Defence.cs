namespace Tidewright.Dev.Voyage;

// Enemies and fire.
public sealed partial class Captain
{
    private const float FightingReach = 3;

    private void Defend()
    {
        var foe = inSight
            .Where(entity => Lookout.IsHostile(entity) && Lookout.IsNearHull(entity, FightingReach))
            .MinBy(entity => entity.Position.DistanceTo(game.Ship.Position));
        var fire = inSight.OfType<CatchFire>().FirstOrDefault(flame => Lookout.IsNearHull(flame, 1));
        IsAtWar = foe is not null || fire is not null;

        // A blow is answered unasked, even when it came from out of reach; such orders would hold the crew for ever.
        foreach (var attack in Ordered<MyAttackTask>().ToList())
            if (attack.attacked is Entity target && target.Exists() && !Lookout.IsNearHull(target, FightingReach + 1))
                game.Dispatcher.RemoveAITaskImmediate(attack);

        if (foe is IAttacked enemy && !Ordered<MyAttackTask>().Any())
            PlayerController.OrderAllHands(() => new MyAttackTask(enemy), OptionMod.Attack);
        if (fire is not null && !Ordered<MyOutfireTask>().Any())
            PlayerController.OrderAllHands(() => new MyOutfireTask(fire), OptionMod.Outfire);
    }
}
