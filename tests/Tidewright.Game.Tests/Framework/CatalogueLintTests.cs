/*
 * Runs the table and economy checks over the shipped content, which must give no faults, and then
 * over the same content with one flaw put in. Each test gets a host of its own, so a flaw does not
 * reach the next test. The flaw has to be in place before Faults is called, as that is where the
 * checks run.
 */
using Tidewright.Dev.Lint;
using Tidewright.Dev.Lint.Economy;

namespace Tidewright.Game.Tests.Framework;

public sealed class CatalogueLintTests : IDisposable
{
    private readonly HeadlessHost host = new(typeof(GameApp).Assembly);

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheShippedCatalogueIsSound() => Assert.Empty(Faults());

    /// <summary>
    /// The number that opens each expected fault is the line within the added YAML, counted from 1.
    /// In the second case a recipe turns one moon-rock into two, but as it needs the first one to
    /// start, the resource stays out of reach.
    /// </summary>
    [Theory]
    [InlineData(
        """
            resources:
              - { key: moon-rock, id: 9000 }
            recipes:
              - { key: moon-brick, workshop: furnace, resourceItem: brick, needResources: { moon-rock: 2 } }
            """,
        "4: nothing yields \"moon-rock\""
    )]
    [InlineData(
        """
            resources:
              - { key: moon-rock, id: 9000 }
            recipes:
              - { key: moon-rock, workshop: furnace, resourceItem: { moon-rock: 2 }, needResources: { moon-rock: 1 } }
            """,
        "4: the resource \"moon-rock\" cannot be reached from a new world"
    )]
    [InlineData(
        """
            entities:
              - { key: statue, id: 9001, construction: { id: 9001, buildSheets: [{ stone: 9 }] } }
            """,
        "2: no research unlocks \"statue\""
    )]
    [InlineData(
        """
            resources:
              - { key: moon-rock, id: 9000 }
            offers:
              - { key: moon-rock, price: 1, resourceDropItems: [moon-rock 1] }
            """,
        "2: nothing uses \"moon-rock\""
    )]
    [InlineData("resources: [{ key: wood, id: 9000 }]", "1: Resources.Wood says that this id is 4")]
    public void AFlawIsReportedWithItsFileAndLine(string yaml, string fault)
    {
        ContentLibrary.Add("flaw.yaml", yaml);

        Assert.Contains("content/flaw.yaml:" + fault, Faults());
    }

    [Fact]
    public void AValueThatItsEnumerationsListLeavesUnnamedIsReported()
    {
        // The list is indexed by the enumeration's value, so taking out one entry leaves 13 names
        // for 14 values.
        ConfigurationManager.Instance.EnumConfig.optionMods.RemoveAt((int)OptionMod.Priority);

        Assert.Contains(Faults(), fault => fault.EndsWith("optionMods names 13 of the 14 values of OptionMod"));
    }

    private static List<string> Faults() => [.. new TableCheck().Faults(), .. new EconomyCheck().Faults()];
}
