/*
 * Runs weapons, traps and protective devices in a small simulated game and checks them through
 * health, fuel and working state. A test builds its own TestGame, places constructions by template
 * key, lets time pass and asserts, and its using declaration disposes the game at the end. Targets
 * come from Prey, which yields an animal that stays put with a known, very large health, so a hit
 * shows as a fall below Tough.
 */
namespace Tidewright.Game.Tests.Constructions;

public sealed class DefenceTests
{
    /// <summary>
    /// Prey sets exactly this value, so tests can use == for an untouched animal and &lt; for one
    /// that was hit.
    /// </summary>
    private const float Tough = 5000;

    /// <summary>
    /// The numbers are the distance from the weapon at x = 5, the time before which no harm may
    /// come, and the time by which it must. For arrow-tower the prey stands at x = 10, is whole
    /// after 54, and has to be hurt within the next 65 - 54 = 11.
    /// </summary>
    [Theory]
    [InlineData("arrow-tower", 5, 54, 65)]
    [InlineData("magic-tower", 6, 2, 10)]
    [InlineData("eyeball-tower", 5, 2, 10)]
    [InlineData("dragon-tower", 5, 2, 10)]
    [InlineData("ship-gun", 10, 6, 12)]
    [InlineData("claw-trap", 4, 0, 4)]
    [InlineData("bolt-tower", 5, 11, 22)]
    [InlineData("chain-tower", 5, 2, 4)]
    [InlineData("beast-trap", 1, 0, 1)]
    [InlineData("balloon-bomb", 1, 0, 1)]
    public void A_weapon_hurts_a_wild_animal_once_it_is_ready_and_never_the_crew(
        string key,
        float distance,
        float notBefore,
        float by
    )
    {
        using var game = TestGame.SmallSea().Widened();
        game.Electrify();
        var prey = Prey(game, 5 + distance, 0);
        game.Place<Construction>(key, 5, 0);
        game.Pass(notBefore);
        // A notBefore of 0 skips this check, because those traps may strike at once.
        Assert.True(notBefore == 0 || prey.Health == Tough);
        game.PassUntil(() => prey.Health < Tough, by - notBefore);
        Assert.Equal(game.Crew[0].HealthMax, game.Crew[0].Health);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loaded_cannon_holds_its_fire_while_its_prey_is_aboard_and_fires_once_it_is_in_the_sea(
        bool byLosingTheDeck
    )
    {
        using var game = TestGame.SmallSea().Widened();
        var prey = Prey(game, 2, 0);
        game.Place<Construction>("ship-gun", 5, 0);
        game.Pass(8);
        Assert.Equal(Tough, prey.Health);

        // Both cases put the animal in the water: one removes the deck tile under it at (2, 0),
        // the other moves it to x = 12. The same cannon must then hit it within 4.
        if (byLosingTheDeck)
            game.Ship.Shiper.DeckAt(new Cell(2, 0))!.DestructImmediate();
        else
            prey.Position = game.OnDeck(12, 0);
        game.PassUntil(() => prey.Health < Tough, 4);
    }

    [Fact]
    public void Towers_fall_silent_for_their_own_reasons_and_come_back()
    {
        using var game = TestGame.SmallSea().Widened();
        var magic = game.Place<MagicTower>("magic-tower", 5, 0);
        var eye = game.Place<EyeballTower>("eyeball-tower", 5, 2);
        var arrows = game.Place<ArrowTower>("arrow-tower", 5, -2);
        // This animal stays as a target throughout, so the silence of the magic tower comes from
        // the closer one, 2 away, and not from a lack of prey.
        Prey(game, 11, 0);
        var close = Prey(game, 7, 0);
        eye.OnHurt(10, null);
        arrows.ConstructionState = ConstructionState.Damage;
        game.Pass(2);
        Assert.Equal((false, false, false), (magic.IsWorking, eye.IsWorking, arrows.IsWorking));

        EntityManager.Instance.DestroyEntity(close);
        arrows.Repair();
        // Waiting for the full hurtTimeMax lets the pause that the blow gave the eyeball tower run
        // out.
        game.Pass(eye.hurtTimeMax);
        Assert.Equal((true, true, true), (magic.IsWorking, eye.IsWorking, arrows.IsWorking));
    }

    /// <summary>
    /// With a rate of 0 the lash stops at 2 of the 4 animals; with a rate of 1 it strikes all 4.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    public void A_lash_reaches_the_first_few_or_everyone(float allRate, int struck)
    {
        using var game = TestGame.SmallSea().Widened();
        game.Electrify();
        var herd = Enumerable.Range(0, 4).Select(y => Prey(game, 8, y)).ToList();
        game.Place<ElectricChainTower>("chain-tower", 5, 0).attackAllRate = allRate;
        game.Pass(4);
        Assert.Equal(struck, herd.Count(prey => prey.Health < Tough));
    }

    /// <summary>
    /// The shield is worth 50 health, so a blow of 30 costs nothing and one of 60 costs 60 - 50 =
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 10)]
    public void A_shield_takes_blows_up_to_its_strength(float blow, float lost)
    {
        using var game = TestGame.SmallSea();
        var (person, whole) = (game.Crew[0], game.Crew[0].HealthMax);
        var device = game.Place<ShieldDevice>("shield-device", 1, 1);
        device.conFueler.Fuel = 10;
        game.PassUntil(() => person.HealthMax == whole + 50, 30);
        person.OnHurt(blow, null);
        // The device goes off before health is read; once HealthMax is back to its old value, what
        // is missing from Health is what got past the shield.
        device.SwitchClick();
        game.Step(4);
        Assert.Equal(whole, person.HealthMax);
        Assert.Equal(whole - lost, person.Health, 0.5f);
    }

    [Fact]
    public void A_brazier_burns_only_while_it_heals()
    {
        using var game = TestGame.SmallSea();
        var brazier = game.Place<FierilyDevice>("healing-brazier", 0, 1);
        brazier.conFueler.Fuel = 10;
        game.Pass(3);
        // Nobody is hurt yet, so three units of time must leave the fuel at exactly 10.
        Assert.Equal(10, brazier.conFueler.Fuel);
        game.Crew[0].Health -= 8;
        game.PassUntil(() => brazier.IsWorking, 10);
        game.PassUntil(() => !brazier.IsWorking, 20);
        Assert.Equal(game.Crew[0].HealthMax, game.Crew[0].Health);
    }

    [Fact]
    public void Only_the_soul_lamp_touches_a_ghost()
    {
        using var game = TestGame.SmallSea().Widened();
        var trap = game.Place<ClawTrap>("claw-trap", 3, 0);
        game.Place<SoulLamp>("soul-lamp", 3, 1).attackTimeMax = 1;
        var ghost = game.Spawn<Ghost>("ghost", 4, 0);
        game.PassUntil(() => ghost.IsGone || ghost.Health < ghost.HealthMax, 3);
        // The trap stands one cell from the ghost, yet must still be waiting after the lamp has
        // struck.
        Assert.True(trap.isAwait);
    }

    [Fact]
    public void The_dome_shoots_down_a_shell_and_the_horn_flattens_a_wave()
    {
        using var game = TestGame.SmallSea().Widened();
        game.Electrify();
        game.Place<LaserDome>("laser-dome", 5, 0);
        game.Place<WaveCannon>("wave-cannon", 5, 2);
        // Shell and prey share one spot, so unhurt prey shows that the shell was stopped without
        // harm to what lay beneath it.
        var prey = Prey(game, 9, 0);
        var shell = game.Spawn<ShipGunBomb>("cannon-shell", 9, 0);
        var wave = game.Spawn<SeaWave>("wave", 10, 4);
        game.RunUntil(() => shell.IsGone);
        Assert.Equal((Tough, true), (prey.Health, wave.IsBroken));
    }

    /// <summary>
    /// Switching off automatic movement keeps the distances in the tests true. The chained
    /// assignment runs from right to left, so HealthMax is raised before Health.
    /// </summary>
    private static Animal Prey(TestGame game, float x, float y)
    {
        var prey = game.Spawn<Animal>("rabbit", x, y);
        prey.Require<MiddleAnimal>().IsAutoMove = false;
        prey.Health = prey.HealthMax = Tough;
        return prey;
    }
}
