/*
 * Checks when bound texts, conditions and lists are evaluated, and that a tree with nothing to
 * refresh wakes up for new bindings. Bindings count their own calls or read locals that the test
 * changes, so a missing or extra evaluation shows in a number. Tests step the host before
 * WidgetSearch reads the texts, whereas Host.VisibleTexts takes in changes by itself.
 */
using static Tidewright.Engine.Widgets.Kit;

namespace Tidewright.Engine.Tests.Widgets;

public sealed class BindingTests : ScreenFixture
{
    [Fact]
    public void TextsAreAskedAFewTimesASecondEvenWhenPausedAndAtOnceAfterInput()
    {
        var asked = 0;
        var label = Show(Label(() => $"{++asked}"));
        Assert.Equal("1", label.Text);
        Time.Scale = 0;
        Host.Run(1);
        Assert.InRange(asked, 4, 7);
        var before = asked;
        Host.Press(Key.A);
        Host.Press(Key.B);
        Assert.Equal(before + 2, asked);
    }

    [Fact]
    public void AConditionGuardsTheBindingsBelowIt()
    {
        string? name = null;
        // While the name is null both bindings would throw, so the condition has to be asked
        // before them.
        Show(Column(Label(() => name!.Trim()), Bar(() => name!.Length)).VisibleWhen(() => name is not null));
        name = "Ada";
        Host.Step();
        Assert.Equal(["Ada"], WidgetSearch.VisibleTexts());
        name = null;
        Assert.Empty(Host.VisibleTexts());
    }

    [Fact]
    public void ATreeThatWentQuietAnswersChangesBeforeTheNextRefresh()
    {
        var asked = 0;
        var column = Show(Column(Label("still")));
        Host.Step();
        // A column with only fixed text has nothing to ask and goes quiet; this label must wake
        // it.
        var label = column.Append(Label(() => $"{++asked}"));
        Host.Step();
        Assert.Equal("1", label.Text);
        label.IsVisible = false;
        Host.Step();
        label.IsVisible = true;
        Host.Step();
        Assert.Equal("2", label.Text);
        // The new binding adds 10 to 2. A result of 12 also shows that the label was not asked
        // again in that frame.
        column.Children[0].Bind(() => asked += 10);
        Host.Step();
        Assert.Equal(12, asked);
    }

    [Fact]
    public void AQuietTreeAsksTheConditionsAndFrameBindingsGivenToIt()
    {
        var (frames, isShown) = (0, true);
        var column = Show(Column(Label("a"), Label("b")));
        Host.Step();
        var (a, b) = (column.Children[0], column.Children[1]);
        a.VisibleWhen(() => isShown);
        isShown = false;
        Host.Step();
        Assert.Equal(["b"], WidgetSearch.VisibleTexts());
        b.BindEveryFrame(() => frames++);
        Host.Step(2);
        // Two frames give two calls, so the binding does not also run when it is made.
        Assert.Equal(2, frames);
    }

    [Fact]
    public void EachKeepsTheChildrenOfItemsThatStay()
    {
        List<string> names = ["a", "b", "c"];
        var list = Show(Column(Label("head")).Each(() => names, name => Label(name)));
        Assert.Equal(["head", "a", "b", "c"], WidgetSearch.VisibleTexts());
        var kept = list.Children[3];
        // "c" moves from index 3 to 1 and must keep its widget. The repeated "a" gets a child for
        // each time it occurs.
        names = ["c", "d", "a", "a"];
        Assert.Equal(["head", "c", "d", "a", "a"], Host.VisibleTexts());
        Assert.Same(kept, list.Children[1]);
    }

    [Fact]
    public void AListRebuiltInAFrameHookDoesNotBlink()
    {
        Show(Column().With(new Rebuilder()));
        Host.Step(2);
        Assert.Equal([$"{Time.FrameCount}"], WidgetSearch.VisibleTexts());
    }

    private sealed class Rebuilder : Component
    {
        /// <summary>
        /// The old label goes and a new one comes in the middle of a frame. The new one must be
        /// visible before that frame ends, or the list would flicker.
        /// </summary>
        protected override void OnFrame()
        {
            Require<Column>().Clear();
            Require<Column>().Append(Label($"{Time.FrameCount}"));
        }
    }
}
