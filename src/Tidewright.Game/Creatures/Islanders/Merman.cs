namespace Tidewright.Game.Creatures;

/// <summary>Throws three harpoons at a time. He keeps to his hut by night and through the storm season.</summary>
public sealed class Merman : IslanderAttack
{
    protected override void OnFrame() => islander.SpawnItem?.IsShow = FishGroup.CheckHaunt();

    protected override void OnAttack(IAttacked attacked) => Throw(attacked, spread: FanSpread);
}
