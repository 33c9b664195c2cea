/*
 * Checks how content files become the configuration tables: one load shared across scenes,
 * defaults and names filled in, clashing ids refused, texts translated in place and loot phrases
 * parsed. Tests put their YAML into the content library before they first touch Tables, because
 * the tables are read once and later additions would come too late. The host gives each test a
 * fresh start.
 */
namespace Tidewright.Game.Tests.Framework;

public sealed class ConfigurationManagerTests : IDisposable
{
    private readonly HeadlessHost host = new(typeof(GameApp).Assembly);

    private static ConfigurationManager Tables => ConfigurationManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheTablesAreReadOnceAndOutliveTheScene()
    {
        var first = Tables;
        // An empty scene replaces the current one; the steps give the load time to happen before
        // the same instance is looked for.
        Stage.Define("Elsewhere", () => { });
        Stage.Load("Elsewhere");
        host.Step(2);

        Assert.Same(first, Tables);
        Assert.True(first.Exists());
        Assert.True(first.TechNodeConfigItems[Techs.Fishing].isNormalStudy);
        Assert.Equal([Resources.FishMeat], first.CookBookConfigs[Resources.GrilledFish].mustRawMaterials);
        Assert.Contains(first.RecipesOf(EntityIds.Furnace), recipe => recipe.resourceItem.resourceId == Resources.Iron);
        // Reflection finds the tables by their Dictionary type, so a new table changes the count
        // of 18 and one that nothing fills shows up as a zero.
        var tables = typeof(ConfigurationManager)
            .GetProperties()
            .Where(table => table.PropertyType.IsGenericType)
            .Where(table => table.PropertyType.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            .ToDictionary(table => table.Name, table => ((System.Collections.ICollection)table.GetValue(first)!).Count);
        Assert.Equal(18, tables.Count);
        Assert.DoesNotContain(0, tables.Values);
    }

    [Fact]
    public void AConstructionTakesItsEntitysNames()
    {
        ContentLibrary.Add(
            "test.yaml",
            """
            entities:
              - key: statue
                id: 9000
                title: { en: Statue, zh: 雕像 }
                construction: { id: 9001, buildSheets: [{ stone: 9, wood: 0.5 }, { brick: 4 }] }
            """
        );

        // The construction is looked up by its own id, 9001, but takes its name and prefab id from
        // the entity, 9000. No collisions are given, so it covers the single cell zero.
        var statue = new ConstructionInfo(9001).GetConfig();
        Assert.Equal(("Statue", 9000), (statue.fullName, statue.constructionPrefabId));
        Assert.Equal([Cell.Zero], statue.collisions);
        Assert.Equal(
            [(Resources.Stone, 9f), (Resources.Wood, 0.5f)],
            statue.buildSheets[0].buildDemandResources.Select(demand => (demand.resourceId, demand.count))
        );
        Assert.False(new ConstructionInfo(9003).GetConfig(out _));
        Assert.False(new EntityConfigInfo(9002).GetConfig(out _));
    }

    [Fact]
    public void AnIdTakenTwiceStopsTheLoadAndIsLogged()
    {
        // Faults are announced as expected before the load that raises them. The id 4 belongs to
        // wood, and the clash leaves the tables empty.
        host.ExpectsFaults = true;
        ContentLibrary.Add("test.yaml", "resources: [{ key: timber, id: 4 }]");

        Assert.Empty(Tables.TechNodeConfigItems);
        Assert.Contains("test.yaml:1: the id 4 is taken by \"wood\"", Assert.Single(host.TakeFaults()).Message);
    }

    [Fact]
    public void TranslatingChangesRecordsInPlaceAndKeepsWhatALanguageLacks()
    {
        ContentLibrary.Add("test.yaml", """tips: [{ key: test, id: 9000, title: { en: Ahoy, zh: "" } }]""");
        // These records are fetched before the first translation and never again, so they show new
        // texts only if they are changed in place.
        var (wood, tip) = (Tables.EntityResourceConfigItems[Resources.Wood], Tables.MessageConfigItems[9000]);

        Assert.Equal(["Wood", "Ahoy", "Fish", "Brave"], TextsIn(Localization.English));
        // The tip's Chinese title is empty, so Ahoy stays.
        Assert.Equal(["木材", "Ahoy", "鱼类", "勇敢的"], TextsIn(Localization.Chinese));
        Assert.Equal(["Wood", "Ahoy", "Fish", "Brave"], TextsIn(Localization.English));

        List<string> TextsIn(string language)
        {
            Localization.Language = language;
            Tables.TranslateConfig();
            var fish = Tables.EnumConfig.foodTags[(int)FoodTag.Fish];
            return [wood.fullName, tip.title, fish.name, Tables.FleetPrefixs.items[0]];
        }
    }

    [Theory]
    [InlineData("wood 3", "3", false)]
    [InlineData("wood 2-4", "2 3 4", false)]
    [InlineData("wood 1-2 50% only", "0 1 2", true)]
    [InlineData("wood 1 0%", "0", false)]
    public void ALootRowYieldsWhatItsPhraseSays(string phrase, string counts, bool isOnly)
    {
        var row = ContentBinder.Read<ResourceDropItem>(ContentFile.Parse("test.yaml", phrase));

        // A roll that yields nothing counts as 0, so "1-2 50%" gives 0, 1 and 2. The 200 rolls
        // make it practically certain that each possible count turns up.
        var rolled = Enumerable.Range(0, 200).Select(_ => row.Parse(out var count) ? count : 0);
        Assert.Equal(counts, string.Join(' ', rolled.Distinct().Order()));
        Assert.Equal((Resources.Wood, isOnly), (row.resourceItem.resourceId, row.isOnly));
    }
}
