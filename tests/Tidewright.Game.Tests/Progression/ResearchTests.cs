/*
 * Runs studies of the tech tree in a small test world, partly through clicks in the research
 * window and partly by direct calls on the tech tree manager. Start attempts one study and hands
 * back the sign that explains a refusal. SmeltingUnderWay builds on it and returns a world where a
 * science study is already paid for and running. The tests follow a study from choosing a node,
 * through refusal or payment, to its end, and check what a save and load keeps of it.
 */
using static Tidewright.Game.UI.TechTipPanel;

namespace Tidewright.Game.Tests.Progression;

public sealed class ResearchTests
{
    /// <summary>
    /// Reads the instance anew on each use, so a test that loads a save does not go on with a
    /// manager from before the load.
    /// </summary>
    private static TechTreeManager Research => TechTreeManager.Instance;

    [Fact]
    public void A_free_node_is_researched_from_the_window_and_unlocks_its_constructions_quietly()
    {
        using var game = TestGame.SmallSea();
        game.Press(Key.F5);
        game.Click("Fresh water", "Study").Run(0.2f);

        Assert.All(
            Research.TechNodeConfigs[Techs.FreshWater].constructionIds,
            id => Assert.True(Research.StubyBuilds[id])
        );
        // Quietly means that nothing is left under windowsParent: no announcement, and the
        // research window itself is gone too.
        Assert.Empty(MainSceneMenuPanel.Instance.windowsParent.Children);
    }

    [Fact]
    public void The_window_shows_a_node_only_once_the_player_has_chosen_one_and_opens_again_without_one()
    {
        using var game = TestGame.SmallSea();
        game.Press(Key.F5);
        Assert.False(game.Shows(Tr("研究")) || game.Shows(Tr("Unlocks")));

        game.Click("Fresh water");
        Assert.True(game.Shows(Tr("Unlocks")));
        game.Click("Study").Run(0.2f);
        game.Press(Key.F5);
        Assert.False(game.Shows(Tr("研究")) || game.Shows(Tr("Unlocks")));
    }

    [Fact]
    public void A_refusal_names_the_first_thing_that_is_missing_and_costs_nothing()
    {
        using var game = TestGame.SmallSea();
        // Each step from here removes one obstacle, so the sequence of signs shows which check
        // comes first: inspiration, materials, the node before it, then the table.
        Research.Inspiration = 0;
        Assert.Equal(ErrorSign.NotInspiration, Start(Techs.Smelting));
        Research.Inspiration = 5;
        GameValue.RemoveResourceID(Resources.Stone, game.Stock(Resources.Stone));
        Assert.Equal(ErrorSign.NotMaterials, Start(Techs.Smelting));
        game.With(Resources.Stone, 6);
        Assert.Equal(ErrorSign.BeforeFail, Start(Techs.Smelting));
        Research.EnableNode(Techs.Recycling);
        Assert.Equal(ErrorSign.LackStudyTable, Start(Techs.Smelting));
        Assert.Equal(ErrorSign.NotShow, Start(Techs.Recycling));
        Assert.Equal(ErrorSign.None, Start(Techs.FreshWater));
        // The table is still missing, yet the answer is now Look, so a running study is reported
        // ahead of the lacking table.
        Assert.Equal(ErrorSign.Look, Start(Techs.Smelting));

        Assert.Equal((5, 6), (Research.Inspiration, game.Stock(Resources.Stone)));
    }

    [Fact]
    public void A_science_without_its_table_aboard_says_so_beside_its_bar()
    {
        using var game = TestGame.SmallSea();
        const string Lack = "No Study table aboard: nobody can study it";
        game.Press(Key.F5);
        game.Click("Weaving");
        Assert.True(game.Shows(Lack));

        game.Press(Key.F5);
        game.Place<Construction>("study-table", 1, 1);
        game.Press(Key.F5);
        game.Click("Weaving");
        Assert.True(game.Shows("Basic science") && !game.Shows(Lack));
    }

    [Fact]
    public void A_timed_study_starts_over_after_a_load_and_ends_with_its_announcement()
    {
        using var game = TestGame.SmallSea();
        Research.EnableNode(Techs.CastawayCraft);
        Research.Inspiration = 5;
        Start(Techs.Recycling);
        game.Pass(10);

        // The study has had 10 before the load and 15 after it and still runs, but 8 more finish
        // it. Had the first 10 been kept, it would already be over at the first check. One
        // inspiration of 5 was paid, and the load does not charge it again.
        game.SaveAndLoad().Pass(15);
        Assert.Equal((Techs.Recycling, 4), (Research.RunningNode!.id, Research.Inspiration));
        game.Pass(8);

        Assert.True(Research.IsResearched(Techs.Recycling) && Research.IsResearched(Techs.CastawayCraft));
        Assert.True(game.Shows("Research complete"));
    }

    [Fact]
    public void A_science_study_resumes_after_a_load_and_the_crew_finishes_it()
    {
        using var game = SmeltingUnderWay();
        Research.TechProgressItem!.progressItems[0].progress = 0.9f;

        game.SaveAndLoad().PassUntil(() => Research.IsResearched(Techs.Smelting), seconds: 60);

        Assert.False(Research.IsStudyLook);
    }

    [Fact]
    public void A_loaded_study_without_its_table_is_given_up_and_a_late_abort_spares_the_next()
    {
        using var game = SmeltingUnderWay();
        // Counted after the 6 stone were paid, so a single refund gives stone + 6 and a second one
        // would give stone + 12.
        var stone = game.Stock(Resources.Stone);
        game.SaveAndLoad();
        // Must come before any time passes, so that the loaded study finds no table on its first
        // update.
        Research.conStudies.Clear();
        game.Pass(2);
        Assert.Equal(TechTreeNodeState.Show, Research.ProgressItems[Techs.Smelting].state);

        Research.AutoStudy(Techs.Weaving);
        Research.AbortStudy(Techs.Smelting);
        game.Pass(1);

        Assert.Equal((Techs.Weaving, stone + 6), (Research.RunningNode!.id, game.Stock(Resources.Stone)));
    }

    private static TestGame SmeltingUnderWay()
    {
        var game = TestGame.SmallSea().With(Resources.Stone, 6);
        game.Place<Construction>("study-table", 0, 1);
        // Smelting is refused with BeforeFail until Recycling is enabled.
        Research.ProgressItems[Techs.Recycling].state = TechTreeNodeState.Enable;
        Research.Inspiration = 5;
        Assert.Equal(ErrorSign.None, Start(Techs.Smelting));
        return game;
    }

    /// <summary>
    /// A result of None means that the study has begun and its price is paid, so this is no mere
    /// query.
    /// </summary>
    private static ErrorSign Start(int id)
    {
        Research.StudyTechTreeNode(Research.TechNodeConfigs[id], out var sign);
        return sign;
    }
}
