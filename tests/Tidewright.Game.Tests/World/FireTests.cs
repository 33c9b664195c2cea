/*
 * Follows fires from ignition to their end on chairs aboard a small ship. Tests that need a fire
 * to last keep the crew from fighting it, by forbidding ship operation or by having no crew. Time
 * is then passed in measured spans, and the chair's flamer, the fire entity, the tips and the log
 * are compared with what should have happened.
 */
namespace Tidewright.Game.Tests.World;

public class FireTests
{
    [Fact]
    public void TheCrewPutsOutAFireAboardByItself()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var chair = game.Place<Construction>("chair", 2, 2);
        Assert.True(CatchFire.TryBurning(chair, "lightning"));
        // What already burns cannot be lit again, and a deck cannot be lit at all.
        Assert.False(CatchFire.TryBurning(chair, "lightning"));
        Assert.False(CatchFire.TryBurning(game.All<Deck>()[0], "lightning"));

        game.PassUntil(() => chair.EntityFlamer.CatchFire is null, 10);
        game.Pass(1);
        Assert.Equal(1, AchievementManager.Instance.OutfireCount);
        // The chair outlives its fire, and a rate below 0 tells an extinguished chair from an
        // untouched one at 0.
        Assert.True(chair.Exists() && chair.EntityFlamer.flameRate < 0);
        Assert.Empty(game.Dispatcher.MainTasks);
    }

    [Fact]
    public void AnUnfoughtFireSpreadsToItsNeighbourAndBurnsOut()
    {
        using var game = TestGame.SmallSea();
        // With ship operation forbidden, nobody comes to put the fire out.
        PersonManager.Instance.mainWorkPriorityTables[game.Crew[0]][WorkKind.ShipOperation] = WorkPriorityTable
            .Level
            .Forbid;
        var (first, near, far) = (Chair(2), Chair(1), Chair(-3));
        var isBurntOut = false;
        first.onBurnEnd += () => isBurntOut = true;
        CatchFire.TryBurning(first.Entity, "lightning");

        // Brackets the spread: the next chair is still unlit after 21 and burning by 24, while the
        // one five cells away has taken no heat.
        game.Pass(21);
        Assert.Null(near.CatchFire);
        game.Pass(3);
        Assert.NotNull(near.CatchFire);
        Assert.Equal(0, far.flameRate);
        game.PassUntil(() => isBurntOut, 70);

        EntityFlamer Chair(int x) => game.Place<Construction>("chair", x, 2).EntityFlamer;
    }

    [Fact]
    public void AFireBurningAtASaveBurnsOnItsChairAfterTheLoad()
    {
        using var game = TestGame.SmallSea(crew: 0);
        CatchFire.TryBurning(game.Place<Construction>("chair", 2, 2), "lightning");
        game.Pass(1);

        game.SaveAndLoad().Pass(3);
        var fire = Assert.Single(game.All<CatchFire>());
        var chair = Assert.IsAssignableFrom<Construction>(fire.BurningTarget);
        // The link must be restored from both ends: the fire hangs under the chair, and the
        // chair's flamer knows the fire.
        Assert.Equal((chair.SceneObject, fire), (fire.SceneObject.Parent, chair.EntityFlamer.CatchFire));
        Assert.Equal(new Vector2(2, 2), chair.LocalPosition);
        Assert.Contains(Tips.Fire, TipPanel.Instance.tips.Keys);
    }

    [Fact]
    public void The_feed_names_what_caught_fire_and_why_and_the_alarm_says_where_it_burns()
    {
        using var game = TestGame.SmallSea(crew: 2);
        foreach (var person in game.Crew)
            PersonManager.Instance.mainWorkPriorityTables[person][WorkKind.ShipOperation] = WorkPriorityTable
                .Level
                .Forbid;
        var (struck, near) = (game.Place<Construction>("chair", 2, 2), game.Place<Construction>("chair", 1, 2));

        CatchFire.TryBurning(struck, "lightning");
        game.Pass(1.5f);
        // The whole filtered list is compared, so a repeated line or a wrong order fails too.
        Assert.Equal(
            ["Chair caught fire: lightning", "Battle stations: fire aboard, on Chair"],
            Lines().Where(line => line.Contains("fire"))
        );
        game.PassUntil(() => near.EntityFlamer.CatchFire is not null, 30);
        Assert.Equal("Chair caught fire: the heat of the fire on Chair", Lines().Last());

        game.Click("War");
        var overboard = game.Crew[1];
        // Takes this person off the hull, which changes the alarm's wording from aboard to beside
        // the ship.
        overboard.LocalPosition = new Vector2(6, 0);
        CatchFire.TryBurning(overboard, "a fiery shot");
        game.Pass(1.5f);
        Assert.Equal(
            $"Battle stations: fire beside the ship, on {overboard.Title}",
            Lines().Last(line => line.StartsWith("Battle stations"))
        );
    }

    /// <summary>
    /// Strips the markup from each notice, so "&lt;b&gt;Chair&lt;/b&gt; caught fire" reads "Chair
    /// caught fire".
    /// </summary>
    private static List<string> Lines() =>
        [
            .. LogPanel.Instance.Notices.Select(notice =>
                System.Text.RegularExpressions.Regex.Replace(notice, "<[^>]+>", "")
            ),
        ];
}
