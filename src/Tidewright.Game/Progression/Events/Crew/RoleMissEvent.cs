/*
 * Picks a random person whose Place is Ship and a random land area, then lands that person on a
 * random unit of the area.
 */
namespace Tidewright.Game.Progression;

/// <summary>Somebody aboard goes astray and wakes on an island, anywhere on the map.</summary>
public sealed class RoleMissEvent() : GameEvent(firstDay: 15, rate: 0.05f)
{
    public override void OnTrigger()
    {
        Announce(Tips.Astray);
        var islands = GameMap.Current.TerrainAreas.Values.Where(area => GameMap.CheckLandType(area.Kind)).ToList();
        // The tip is already up, so with nobody aboard or no land the event is announced and moves
        // no one.
        if (
            AnyOf(People.FindAll(person => person.Place == PersonPlace.Ship)) is not { } stray
            || AnyOf(islands) is not { } island
        )
            return;
        var target = Cell.Round(Chance.Pick(island.Units).Position);
        MyLandingAction.OnLanding(stray, target, LandingLink.GetPathGrid(target, island));
    }
}
