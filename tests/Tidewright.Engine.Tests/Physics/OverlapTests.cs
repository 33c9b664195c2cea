/*
 * Checks that sensors are told of the colliders that come into and leave their reach, in the right
 * order and number. A test builds a scene with the fixture's Thing, Ship and Trigger, puts a
 * Feeler on an object, steps the host, and compares the news from Feeler.Take, such as "+ship
 * +sailor". Take empties the news, so a later comparison covers only what came since. Between a
 * change and its check the host is stepped, often with the time scale at 0 to show that exits do
 * not wait for game time.
 */
namespace Tidewright.Engine.Tests.Physics;

public sealed class OverlapTests : PhysicsFixture
{
    [Fact]
    public void A_sensor_on_a_sailing_ship_sees_shipmates_the_hull_and_all_land_as_one_but_not_its_owner()
    {
        Thing("land", 10, 3, Cells(20, 2));
        var ship = Ship(0, 0);
        var heater = Thing("heater", 1, 2, ship.SceneObject, Trigger());
        // The sensor hangs below the heater at (1, 2) and reaches x 0 to 2 and y 1 to 3 on the
        // ship. It lies right over its parent, yet the heater must be missing from the news: it is
        // the owner in the test's name.
        var sensor = Thing("range", 0, 0, heater, Trigger(side: 2)).Add<Feeler>();
        var sailor = Thing("sailor", 0, 2, ship.SceneObject, Trigger());
        ship.Velocity = new Vector2(10, 0);
        // Ten units a second for 2.5 seconds bring the sensor to x 25 to 27. The land spans x 9.5
        // to 29.5 from y 2.5 upwards, so it is still in touch, and its many cells count as a
        // single +land.
        Host.Run(2.5f);
        Assert.Equal("+ship +sailor +land", sensor.Take());

        // At local (0, 0) the sailor ends at y 0.5, below the sensor's reach, and another second
        // carries the sensor past the land's end at 29.5.
        sailor.LocalPosition = Vector2.Zero;
        Host.Run(1);
        Assert.Equal("-sailor -land", sensor.Take());
    }

    [Fact]
    public void A_solid_hears_of_triggers_unless_their_layers_are_separate_and_stay_comes_once_a_step()
    {
        // The diver lies inside the hull, but its separated layer keeps it silent. LetPass on
        // layer 5 still lets the whirlpool be heard.
        LayerMatrix.Separate(Layers.Default, 4);
        LayerMatrix.LetPass(Layers.Default, 5);
        var hull = Ship(0, 0).SceneObject.Add<Feeler>();
        var diver = Thing("diver", 1, 1, Trigger());
        diver.Layer = 4;
        var whirlpool = Thing("whirlpool", 3, 1, new CircleCollider { IsTrigger = true, Radius = 1 });
        whirlpool.Layer = 5;
        Host.Step(12, Simulation.Step);
        // Ten stays in twelve steps fit a first step that reports nothing and a second that brings
        // the enter.
        Assert.Equal(("+whirlpool", 10), (hull.Take(), hull.Stays));

        // One that needs no stays still hears of the coming and going.
        hull.IsDeafToStays = true;
        var eddy = Thing("eddy", 2, 2, new CircleCollider { IsTrigger = true, Radius = 1 });
        Host.Step(5, Simulation.Step);
        whirlpool.Destroy();
        Host.Step(2, Simulation.Step);
        // Take empties the names but leaves Stays alone, so the same 10 shows that no stay came
        // while the hull was deaf to them.
        Assert.Equal(("+eddy -whirlpool", 10), (hull.Take(), hull.Stays));

        // A new layer counts from the next look, whether the hull looks at what changed or everywhere.
        diver.Layer = Layers.Default;
        Host.Step(2, Simulation.Step);
        Assert.Equal("+diver", hull.Take());
        hull.IsDeafToStays = false;
        eddy.Layer = 4;
        Host.Step(2, Simulation.Step);
        Assert.Equal("-eddy", hull.Take());
    }

    [Theory]
    [InlineData("lamp")]
    [InlineData("sailor")]
    public void The_exit_comes_however_either_side_goes_even_while_paused(string side)
    {
        // The last two endings act on the Feeler where there is one, as on the lamp, and otherwise
        // on the collider, so the same list serves both sides.
        Action<SceneObject>[] endings =
        [
            thing => thing.Destroy(),
            thing => thing.IsActiveSelf = false,
            thing => (thing.Get<Feeler>() ?? (Component)thing.Require<Collider>()).Enabled = false,
            thing => (thing.Get<Feeler>() ?? (Component)thing.Require<Collider>()).RemoveFromObject(),
        ];
        foreach (var (index, end) in endings.Index())
        {
            // Ten units apart, a round's pair is out of reach of whatever earlier rounds left
            // standing.
            var lamp = Thing("lamp", 10 * index, 0, Trigger()).Add<Feeler>();
            var sailor = Thing("sailor", 10 * index, 0, Trigger());
            // The round before left the scale at 0. Time runs while the pair meets and stops
            // before the ending, so the exit has to come without game time.
            Time.Scale = 1;
            Host.Step(4);
            Time.Scale = 0;
            end(side == "lamp" ? lamp.SceneObject : sailor);
            Host.Step(2);

            Assert.Equal("+sailor -sailor", lamp.Take());
        }
    }

    [Fact]
    public void A_leaver_is_told_to_every_watch_that_held_it_and_to_no_other()
    {
        var lamps = new[] { 0f, 3f, 20f }.Select(x => Thing("lamp", x, 0, Trigger()).Add<Feeler>()).ToList();
        // Five wide around 1.5, the sailor covers x -1 to 4. It touches the lamps at 0 and 3 but
        // not the one at 20, which holds only the cook.
        var sailor = Thing("sailor", 1.5f, 0, Trigger(5));
        Thing("cook", 20, 0, Trigger());
        Host.Step(4);
        Assert.Equal(["+sailor", "+sailor", "+cook"], lamps.Select(lamp => lamp.Take()));

        sailor.Destroy();
        Host.Step(2);
        Assert.Equal(["-sailor", "-sailor", ""], lamps.Select(lamp => lamp.Take()));
    }

    [Fact]
    public void Leavers_are_told_in_the_order_that_they_came_once_each_even_when_an_exit_switches_off_another()
    {
        var sailors = "abcde".Select((name, i) => Thing(name.ToString(), 0.1f * i, 0, Trigger())).ToList();
        var isArmed = false;
        var lamp = Thing("lamp", 0, 0, Trigger(side: 2)).Add(new Feeler { Exited = SwitchOffTheLast });
        Host.Step(4);
        Assert.Equal("+a +b +c +d +e", lamp.Take());

        sailors[3].LocalPosition = sailors[1].LocalPosition = new Vector2(50, 0);
        Host.Step(2);
        Assert.Equal(("-b -d", ""), (lamp.Take(), lamp.Take()));

        (isArmed, lamp.Enabled) = (true, false);
        // Tuple parts are assigned from left to right, so the hook was armed before the lamp went
        // off. The exit of a then switches e off while e still waits for its own exit, which must
        // come just once all the same.
        Host.Step(2);
        Assert.Equal("-a -c -e", lamp.Take());

        // Disarms itself before it switches e off, so that an exit raised by that switch cannot
        // set it off again.
        void SwitchOffTheLast()
        {
            if (isArmed)
                (isArmed, sailors[4].IsActiveSelf) = (false, false);
        }
    }

    [Fact]
    public void Only_those_still_off_leave_in_the_order_that_they_came_however_often_they_were_switched()
    {
        var sailors = "abcde".Select((name, i) => Thing(name.ToString(), 0.1f * i, 0, Trigger())).ToList();
        var lamp = Thing("lamp", 0, 0, Trigger(side: 2)).Add<Feeler>();
        Host.Step(4);
        Assert.Equal("+a +b +c +d +e", lamp.Take());

        Time.Scale = 0;
        // The assignments below run from left to right: e goes before d, c goes and returns, b
        // goes, returns and goes again. The exits must follow the order of arrival, b d e, and not
        // the order of switching.
        var (b, c, d, e) = (sailors[1], sailors[2], sailors[3], sailors[4]);
        (e.IsActiveSelf, d.IsActiveSelf) = (false, false);
        (c.IsActiveSelf, c.IsActiveSelf) = (false, true);
        (b.IsActiveSelf, b.IsActiveSelf, b.IsActiveSelf) = (false, true, false);
        Host.Step(2);
        Assert.Equal("-b -d -e", lamp.Take());

        Time.Scale = 1;
        // c was back on before the host stepped, so it counts as never having left, and no +c may
        // follow once time runs again.
        Host.Step(4);
        Assert.Equal("", lamp.Take());
    }

    // A still sensor looks again only where something was placed or taken away, and keeps the rest of what it held.
    [Fact]
    public void A_still_sensor_on_a_sailing_ship_hears_each_change_around_it_and_all_anew_once_switched_back_on()
    {
        LayerMatrix.Separate(Layers.Default, 4);
        var ship = Ship(0, 0, side: 4);
        ship.Velocity = new Vector2(10, 0);
        var lamp = Thing("lamp", 1.5f, 1.5f, ship.SceneObject, Trigger(side: 3))
            .Add(new Feeler { IsDeafToStays = true });
        // The crates are half a unit wide and stand at x 0.3, 0.9, 1.5 and 2.1, all within the
        // lamp's reach of 0 to 3.
        var crates = "abcd".Select(
            (name, i) => Thing(name.ToString(), 0.3f + 0.6f * i, 1.5f, ship.SceneObject, Trigger(0.5f))
        );
        var (a, b, c, d) = crates.ToArray() is [var first, var second, var third, var fourth]
            ? (first, second, third, fourth)
            : throw new InvalidOperationException();
        Host.Run(1);
        Assert.Equal("+ship +a +b +c +d", lamp.Take());

        // c lies at the lamp's centre, so that its new parent leaves its outline exactly as it was.
        a.Layer = 4;
        c.SetParent(lamp.SceneObject);
        // d shrinks but stays within reach, so nothing may be told of it.
        d.Require<BoxCollider>().Size = new Vector2(0.1f);
        Thing("e", 2, 2.5f, ship.SceneObject, Trigger(0.5f));
        Host.Run(1);
        Assert.Equal("-a -c +e", lamp.Take());

        b.LocalPosition = new Vector2(10, 10);
        Host.Run(1);
        Assert.Equal("-b", lamp.Take());

        // Switching the lamp off drops all that it held, so ship, d and e leave and then enter
        // anew. a on its separated layer and c below the lamp stay out.
        lamp.Enabled = false;
        Host.Step(2);
        lamp.Enabled = true;
        Host.Run(1);
        Assert.Equal("-ship -d -e +ship +d +e", lamp.Take());
    }

    // A still sensor keeps what stood still without looking at it again, but it is no less in touch.
    [Fact]
    public void A_still_sensor_that_starts_to_hear_stays_in_an_exit_hook_hears_them_from_that_step_for_all_that_stayed()
    {
        // Declared ahead of its value because the Exited lambda captures the variable that will
        // hold its own Feeler.
        Feeler lamp = null!;
        lamp = Thing("lamp", 0, 0, Trigger(side: 3))
            .Add(new Feeler { IsDeafToStays = true, Exited = () => lamp.IsDeafToStays = false });
        Thing("a", 0.5f, 0, Trigger(0.5f));
        Thing("b", -0.5f, 0, Trigger(0.5f));
        var c = Thing("c", 0, 0.5f, Trigger(0.5f));
        Host.Run(1);
        Assert.Equal(("+a +b +c", 0), (lamp.Take(), lamp.Stays));

        c.LocalPosition = new Vector2(10, 10);
        Host.Step(1, Simulation.Step);
        // The exit of c runs its hook before the stays of the same step are told, so a and b add
        // one each.
        Assert.Equal(("-c", 2), (lamp.Take(), lamp.Stays));
    }

    [Fact]
    public void Nothing_is_reported_before_the_first_frame_or_to_a_missile_that_has_spent_itself()
    {
        Thing("first", 0, 0, Trigger());
        Thing("second", 0, 0, Trigger());
        var arrow = Thing("arrow", 0, 0, Trigger());
        var tip = arrow.Add(new Feeler { Entered = () => arrow.Destroy() });
        // Three triggers share one spot, yet the first frame passes without news.
        Host.Step(1, frameTime: 0.1f);
        Assert.Equal("", tip.Take());

        Host.Step(1, frameTime: 0.1f);
        // Entering first destroys the arrow, so second is not told any more, but first still gets
        // the exit that belongs to its enter.
        Assert.Equal("+first -first", tip.Take());
    }
}
