namespace Tidewright.Game.Progression;

/// <summary>Pirates attack by rope and by boat, as many as a raid now counts.</summary>
public sealed class PirateDayEvent() : GameEvent(firstDay: 25, rate: 0.025f)
{
    private const float RopeChance = 0.5f;

    public override void OnTrigger()
    {
        Announce(Tips.PirateDay);
        for (var i = 0; i < GameValue.Current.enemyNumber; i++)
        {
            if (Chance.Roll(RopeChance))
                EnemyRope.OnCreate_Pirate();
            else
                Create(EntityIds.PirateBoat, GameMap.Current.GetIntoPoint(Ship.GetAround(FarOff), 0));
        }
    }
}
