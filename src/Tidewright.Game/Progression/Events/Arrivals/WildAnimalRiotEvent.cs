namespace Tidewright.Game.Progression;

/// <summary>One wave of a raid, outside the raids' own schedule.</summary>
public sealed class WildAnimalRiotEvent() : GameEvent(firstDay: 25, rate: 0.025f)
{
    public override void OnTrigger()
    {
        Announce(Tips.AnimalRiot);
        DisasterManager.Instance.CreateEnemyReal();
    }
}
