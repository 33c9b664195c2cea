/*
 * Checks the climate, the energy period and the weather effects of the current world. Tests set
 * the flags of the environment or move the clock, let the game take some steps, and then look for
 * the effect objects on the stage and the values they changed. Flags for rain and falling flowers
 * are followed by AnnounceWeather, whereas the misty screen is switched on CameraRender by itself.
 */
namespace Tidewright.Game.Tests.Progression;

public sealed class WeatherTests
{
    private static GameEnvironment Weather => GameValue.Current.Environment;

    [Fact]
    public void A_season_lasts_a_month_and_the_next_brings_its_own_climate()
    {
        using var game = TestGame.SmallSea();
        Assert.Equal(Weather.SeasonProperty.worldTemperature, game.World.worldTemp, 1f);

        game.SetDay(17.9f);
        Assert.Equal(Season.Warm, Weather.Season);
        game.SetDay(21.1f);
        // Read as the new season begins, before time runs, to show that the temperature drifts: it
        // falls by 2 over the next 10 instead of jumping to the new climate.
        var temperature = game.World.worldTemp;
        game.Pass(10);

        Assert.Equal(Season.Windstorm, Weather.Season);
        Assert.Equal(temperature - 2, game.World.worldTemp, 0.1f);
        Assert.Equal(Weather.SeasonProperty.dayTimeRate * GameValue.PeriodRate, game.World.currentDayTime, 1f);
        Assert.InRange(game.World.nextSeasonTimer, 39, 41.2f);
    }

    [Fact]
    public void The_energy_season_is_announced_once_and_a_load_keeps_its_timer()
    {
        using var game = TestGame.NewWorld(
            new WorldChoices
            {
                Season = Season.Tidewright,
                Scale = MapScaleKind.PocketSize,
                Layout = _ => MapUnitType.NearSea,
            }
        );
        // Kept to show that a load restores this very time and does not draw a new one. The period
        // must then begin just after it.
        var due = game.World.nextEnergyTimer;
        Assert.Single(Stage.FindAll<EnergyTipPanel>());
        Assert.InRange(due, 2, 4);

        game.SaveAndLoad();
        Assert.Equal((Season.Tidewright, due), (Weather.Season, game.World.nextEnergyTimer));

        game.SetDay(due + 0.01f);
        Assert.True(Weather.IsMagicEnergy);
    }

    [Fact]
    public void A_renewed_energy_period_goes_on_until_its_own_effect_ends()
    {
        using var game = TestGame.SmallSea();
        // The second round renews a period that is already on. One effect has to remain, and the
        // energy must last as long as that one does.
        for (var i = 0; i < 2; i++)
        {
            Weather.IsMagicEnergy = true;
            WeatherManager.Instance.UpdateOceanEffect();
            game.Step(2);
        }
        Assert.True(Weather.IsMagicEnergy);

        // Ending the remaining effect is what switches the energy off.
        Assert.Single(Stage.FindAll<MagicEnergyEffect>()).SceneObject.Destroy();
        game.Step();
        Assert.False(Weather.IsMagicEnergy);
    }

    [Fact]
    public void Weathers_add_up_and_take_back_what_they_gave()
    {
        using var game = TestGame.SmallSea();
        // The speed is kept as an object, whose tempValue is read again later, while the radius is
        // kept as a plain number to compare with.
        var (speed, sight) = (game.Crew[0].moveSpeed, MapManager.Instance.ShowRadius);
        var plainSpeed = speed.tempValue;

        Weather.IsFallFlower = CameraRender.Instance.IsMistyScreen = true;
        Weather.AnnounceWeather();
        game.Step(2);
        Weather.IsRainy = true;
        Weather.AnnounceWeather();
        game.Step(2);
        Assert.Single(Stage.FindAll<RainEffect>());
        // Rain has joined the flowers, yet the speed gains only what the flowers give, and gains
        // it once.
        Assert.Equal(plainSpeed + Assert.Single(Stage.FindAll<FallFlowerEffect>()).moveSpeed, speed.tempValue, 0.001f);
        Assert.True(MapManager.Instance.ShowRadius < sight);

        Weather.RecoverNormal();
        Weather.AnnounceWeather();
        // The mist is not part of the environment's flags, so it is ended separately from
        // RecoverNormal.
        CameraRender.Instance.IsMistyScreen = false;
        game.Step(2);
        Assert.Empty(Stage.FindAll<WeatherEffect>());
        Assert.Equal(plainSpeed, speed.tempValue, 0.001f);
        Assert.Equal(sight, MapManager.Instance.ShowRadius);
    }

    [Fact]
    public void The_school_of_flying_fish_forgets_the_fish_that_are_gone()
    {
        using var game = TestGame.SmallSea();
        var fish = EntityManager.Instance.Create<Entity>(game.OnDeck(9, 0), EntityIds.FlyingFish);
        // The list is static and so not tied to one world, which is why a destroyed fish has to be
        // taken out of it.
        RainEffect.flyingFishs.Add(fish);

        EntityManager.Instance.DestroyEntity(fish);
        game.Step(2);
        Assert.Empty(RainEffect.flyingFishs);
    }

    [Fact]
    public void Every_effect_is_seen_and_heard_and_runs_without_a_fault()
    {
        using var game = TestGame.SmallSea();
        var sky = WeatherManager.Instance;
        // These effects are left out because the checks below demand both particles and sound.
        string[] lightOnly = ["RainScreen", "SnowScreen", "FearScreen 1", nameof(PolarDayNightEventEffect)];
        var withOwnWork = sky.effectLoads.Values.Where(effect => !lightOnly.Contains(effect.Key));

        foreach (var template in withOwnWork.Append(sky.meteorEffect).Append(CameraRender.Instance.mistyScreen))
        {
            var effect = template.Instantiate(CameraRender.Instance.SceneObject);
            game.Pass(11);
            // An effect with a ScreenOverlay keeps its particles in the WorldPart, the others
            // among their own children.
            var seen = effect.Get<ScreenOverlay>()?.WorldPart ?? effect;
            Assert.True(seen.GetAllInChildren<Particles>().Exists(shower => shower.Count > 0), template.Key);
            Assert.True(effect.Require<SoundPlayer>().IsPlaying, template.Key);
            // Removed before the next one starts, so that the effects are tried one at a time.
            effect.Destroy();
        }
    }
}
