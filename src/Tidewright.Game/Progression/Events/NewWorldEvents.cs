/*
 * Builds the list that GameEventController adds to its schedule and arms in a new world without a
 * hand-made layout. A loaded world reads its schedule from its save instead, so an event added
 * here does not reach it.
 */
namespace Tidewright.Game.Progression;

/// <summary>The schedule with which a world begins, in order of priority.</summary>
public static class NewWorldEvents
{
    /// <summary>
    /// Order matters: a check stops at the first event that is ready and does not ask those after
    /// it. Events come unarmed; InitEvent still adds the current day and an interval to their first
    /// day.
    /// </summary>
    public static List<GameEvent> Create() =>
        [
            new ColdTipEvent(), new PlotEvent(), new HelloWorldEvent(), new MerchantEvent(), new TavernShipEvent(), new FarmerEvent(), new ShepherdEvent(), new MermaidEvent(), new MeetTravelerEvent(), new MeetLombardEvent(), new MistyEvent(), new MiltEvent(), new HypnosiaEvent(), new ThunderstormsEvent(), new PolarDayNightEvent(), new KidnapEvent(), new PlagueEvent(), new RolesBrawlEvent(), new RolesUniteEvent(), new FoodSpoilageEvent(), new GetTalentEvent(), new AssaultEvent(), new HarvestDayEvent(), new NewFriendEvent(), new PublicWelfareEvent(), new TaxationEvent(), new FoundTreasureMapEvent(), new DriftDeckEvent(), new DriftChildEvent(), new DolphinEvent(), new BrainstormingEvent(), new RoleMissEvent(), new SolarFlareEvent(), new GluttonyDayEvent(), new WaterDayEvent(), new ConFireEvent(), new WorkHurtEvent(), new AllSaintsDayEvent(), new WaterSpoutEvent(), new WeedInvadeEvent(), new AncientEchoEvent(), new SpaceshipCrashEvent(), new WildAnimalRiotEvent(), new PirateDayEvent(), new BacchanalEvent(), new HolidayPartyEvent(), new HailWeatherEvent(), new AuroraEvent(), new ToxicHazeEvent(), new ElNinoEvent(), new LaNinaEvent(), new AcidRainEvent(),
        ];
}
