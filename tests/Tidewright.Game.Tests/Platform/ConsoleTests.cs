/*
 * Drives the developer console of a running game by key presses and typed text, then checks both
 * the answer on screen and the effect on the world. xUnit builds the class anew for each test, so
 * each gets its own pocket-size world of sea with the console enabled, and Dispose closes it.
 * Enter is the path for a typed command: it steps the game, types the line, presses Return and
 * hands the game back, so that the caller can check the answer in the same expression.
 */
namespace Tidewright.Game.Tests.Platform;

public sealed class ConsoleTests : IDisposable
{
    private readonly TestGame game = TestGame.NewWorld(
        new()
        {
            HasConsole = true,
            Scale = MapScaleKind.PocketSize,
            Layout = _ => MapUnitType.NearSea,
        }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_typed_command_does_its_work_and_answers_with_its_code()
    {
        // Read before any command runs, because the total at the end is measured from this start
        // value.
        var inspiration = TechTreeManager.Instance.Inspiration;
        // The highest entity id must be on screen after the session, so a list of entities that
        // stopped short would be noticed.
        var lastEntity = ConfigurationManager.Instance.EntityConfigItems.Keys.Max();
        var stray = ConfigurationManager
            .Instance.EntityConfigItems.Values.First(record => record.Template.Prototype.Get<Pet>() is not null)
            .id;
        game.Press(Key.BackQuote);
        (string Line, string Shown)[] session =
        [
            ("getins 50", "[Success]"),
            ("getins", "[ParameterMiss]"),
            ("getins 99999999999", "[ParameterMiss]"),
            ("foo", "[KeyFail]"),
            ("12", "[Error]"),
            ("mulspe 2", "[Error]"),
            ($"getres {Resources.Wood} 7", "[Success]"),
            ("getent 2", "[Success]"),
            ($"getent {stray}", "[Success]"),
            ($"getent {EntityIds.WaterFolk}", "[Success]"),
            ("getent 99999", "[ParameterMiss]"),
            ("getent", "[ParameterMiss]"),
            ("help", "[Success]"),
        ];
        // The answer is looked for as the typed line followed by its code, and the line is also
        // the failure message. 99999999999 is above the largest int, 2147483647, and must get the
        // same code as a missing amount.
        foreach (var (line, shown) in session)
            Assert.True(Enter(line).Shows($"{line} {shown}"), line);

        Assert.True(game.Shows($"[{lastEntity}] ") && game.Shows("getins | showmap* | "));
        // A person joins the crew aboard, as a newcomer does: a gift to research, and the water-folk's spring.
        var joiner = game.Crew.OfType<WaterTerran>().Single();
        Assert.Single(game.All<LifeSpring>());
        // Only "getins 50" and the joiner's gift may move the inspiration, so the two refused
        // getins lines must have added nothing.
        Assert.Equal(
            (inspiration + 50 + joiner.inspirationUnit.InspirationValue, 7),
            (TechTreeManager.Instance.Inspiration, game.Stock(Resources.Wood))
        );
        Assert.Equal(10, game.All<SeaGrass>().Single().Position.DistanceTo(game.Ship.Position), tolerance: 0.5);
        // A stray comes aboard, where the crew can adopt it.
        Assert.True(MainShip.CheckOnShip(game.All<Pet>().Single().Position));
        Assert.False(Enter("clear").Shows("foo"));
        // "clear" is the newest entry in the history and "help" the one before it, so two steps up
        // reach "help". Clearing the shown text must therefore leave the history alone.
        game.Press(Key.UpArrow);
        game.Press(Key.UpArrow);
        Assert.Equal("help", ((InputField)WidgetInput.Focused!).Text);
    }

    [Fact]
    public void An_amount_beyond_one_stack_comes_aboard_in_stacks_that_the_next_load_takes_in()
    {
        game.Press(Key.BackQuote);
        var line = $"getres {Resources.Stone} 99999999";
        Assert.True(Enter(line).Shows($"{line} [Success]") && game.Shows(" : 99999999"));

        var stacks = game.All<EntityResource>().Where(stack => stack.saveId == Resources.Stone).ToList();
        Assert.All(stacks, stack => Assert.InRange(stack.Count, 1, EntityResource.MostCount));
        // Summed as double, since a float holds 24 bits and would round 99999999 to 100000000.
        Assert.Equal(99999999, stacks.Sum(stack => (double)stack.Count));
        game.SaveAndLoad();
        Assert.Equal(stacks.Count, game.All<EntityResource>().Count(stack => stack.saveId == Resources.Stone));
    }

    [Fact]
    public void The_buttons_give_what_they_name()
    {
        // The console's view toggle makes the row of views one longer.
        game.Step(2);
        Assert.Empty(WidgetAudit.Problems());
        game.Click("Console view", "Unlock all constructions", "Skip 5 days", "Fog on or off", "Search Resources")
            .Type("Fresh w");
        Assert.False(game.Shows("Sea water"));
        game.Click("Fresh water").Step(2);

        // The cast drops the part of a day that has passed, so only whole days are compared.
        Assert.Equal((100, 5), (game.Stock(Resources.Water), (int)game.World.currentPeriod));
        Assert.DoesNotContain(false, TechTreeManager.Instance.StubyBuilds.Values);
        // The negated "or" holds only when the fog and the console view are both off.
        Assert.False(MapManager.Instance.IsFogShown || MainSceneMenuPanel.Instance.viewPanel.IsOn(ViewKind.Console));
    }

    [Theory]
    [InlineData("console")]
    [InlineData("search")]
    public void What_is_typed_into_any_field_passes_the_platform_word_filter(string field)
    {
        // The platform is swapped once the world is running, so the filter has to be looked up
        // after start-up.
        SdkManager.Instance.SdkLaunchPlatform = new Censor();
        game.Step(2);
        if (field == "console")
            game.Press(Key.BackQuote);
        else
            game.Click("Console view", "Search Resources");

        game.Step(2);
        game.Type("kraken");
        Assert.Equal("******", ((InputField)WidgetInput.Focused!).Text);
    }

    private TestGame Enter(string line)
    {
        game.Step(2);
        game.Type(line).Press(Key.Return);
        return game;
    }

    /// <summary>
    /// Naming the interface again maps FilterDirtyWords to the version below for calls through the
    /// interface, while its other members still come from the base class.
    /// </summary>
    private sealed class Censor : DefaultPlatformSDK, ISdkLaunchPlatform
    {
        string? ISdkLaunchPlatform.FilterDirtyWords(string words) => words.Replace("kraken", "******");
    }
}
