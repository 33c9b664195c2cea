/*
 * Reads the wiki both as data and through its screens. One test builds the pages of each kind
 * directly; the other clicks through chapters, then opens a page from a selected stack.
 */
namespace Tidewright.Game.Tests.UI;

public sealed class WikiTests
{
    [Fact]
    public void Every_page_can_be_read_and_no_person_is_an_animal()
    {
        using var game = TestGame.SmallSea();
        var pages = Enum.GetValues<WikiPanel.ItemKind>().SelectMany(WikiPage.OfKind).ToList();
        Assert.Empty(pages.Where(page => page.Title == "" || page.Text() == "").Select(page => page.Title));
        Assert.DoesNotContain(
            WikiPage.OfKind(WikiPanel.ItemKind.Animal),
            page => page.Title == game.Crew[0].EntityConfig.title
        );
    }

    [Fact]
    public void A_page_is_reached_through_its_chapter_or_from_the_thing_itself()
    {
        using var game = TestGame.SmallSea().With(Resources.Spear, 1);
        game.Click("Wiki", "Resources", "Coconut");
        Assert.True(game.Shows("Shelf life in days"));
        // The first Back leaves the page and the second its chapter, so that another chapter can
        // be picked.
        game.Click("Back", "Back", "Animals", "Puffin");
        Assert.True(game.Shows("20/20"));
        game.Click("Close");

        // Selecting the stack comes first, since the lower-case button is reached from the
        // selected thing.
        PlayerController.SelectorEntity = game.LastStack(Resources.Spear);
        game.Step(2);
        game.Click("wiki");
        Assert.True(game.Shows("Durability: "));
    }
}
