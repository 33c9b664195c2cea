namespace Tidewright.Game.Framework;

/// <summary>The data tables. They are read on first use, indexed by id and kept for the whole run.</summary>
public sealed partial class ConfigurationManager : Component
{
    [PerRun]
    private static ConfigurationManager? instance;

    static ConfigurationManager() =>
        ContentLibrary.Changed += () =>
        {
            instance.OrNull()?.SceneObject.Destroy();
            instance = null;
        };

    public static ConfigurationManager Instance
    {
        get
        {
            if (instance is null)
            {
                var holder = new SceneObject("[ConfigurationManager]");
                holder.KeepAcrossScenes();
                holder.Add(instance = new ConfigurationManager());
            }
            return instance;
        }
    }

    public Dictionary<int, EntityResourceConfigItem> EntityResourceConfigItems { get; } = [];
    public Dictionary<int, EntityConfig> EntityConfigItems { get; } = [];
    public Dictionary<int, ConstructionConfigItem> ConstructionConfigItems { get; } = [];
    public Dictionary<int, RoleConfig> RoleConfigItems { get; } = [];
    public Dictionary<int, RoleTalkConfig> RoleTalkConfigItems { get; } = [];
    public Dictionary<int, BuffConfig> BuffConfigItems { get; } = [];
    public Dictionary<int, GermConfig> GermConfigItems { get; } = [];
    public Dictionary<int, AITaskConfigItem> AITaskConfigItems { get; } = [];
    public Dictionary<int, TechNodeConfig> TechNodeConfigItems { get; } = [];
    public Dictionary<int, OccultNodeConfig> OccultNodeConfigItems { get; } = [];
    public Dictionary<int, SideTaskConfig> SideTaskConfigItems { get; } = [];
    public Dictionary<int, RoomItemConfig> RoomItemConfigItems { get; } = [];
    public Dictionary<int, MessageConfig> MessageConfigItems { get; } = [];
    public Dictionary<int, SoundConfigItem> SoundConfigItems { get; } = [];
    public Dictionary<int, SeedConfigItem> SeedConfigItems { get; } = [];
    public Dictionary<int, PlantItemConfig> PlantItemConfigs { get; } = [];
    public Dictionary<int, SpriteConfigItem> SpriteConfigItems { get; } = [];

    /// <summary>The recipes of free cooking, by the resource id of their dish.</summary>
    public Dictionary<int, CookBookItem> CookBookConfigs { get; } = [];

    /// <summary>The rows of a cooking plan, in order.</summary>
    public List<CookBookConfigItem> Dishes { get; private set; } = [];
    public List<RecipeConfig> Recipes { get; private set; } = [];
    public List<OfferConfig> Offers { get; private set; } = [];
    public List<DealConfig> Deals { get; private set; } = [];
    public List<DiveAreaConfig> DiveAreas { get; private set; } = [];

    /// <summary>The kinds of world, in the order of <see cref="AreaKind"/>.</summary>
    public List<AreaRateData> AreaRateDatas { get; private set; } = [];

    /// <summary>The sizes of world, in the order of <see cref="MapScaleKind"/>.</summary>
    public List<MapConfig> MapConfigs { get; private set; } = [];

    /// <summary>In the order of <see cref="Season"/>.</summary>
    public List<SeasonProperty> SeasonConfigs { get; private set; } = [];
    public SupplyConfig Supplies { get; private set; } = new();

    public EnumConfig EnumConfig { get; private set; } = new();
    public RandomStringConfig FleetPrefixs { get; private set; } = new();
    public RandomStringConfig FleetSuffixs { get; private set; } = new();

    /// <summary>What a workshop makes, in the order of its panel.</summary>
    public List<RecipeConfig> RecipesOf(int entityId) => Recipes.FindAll(recipe => recipe.workshop == entityId);

    /// <summary>What a visitor buys and sells, in the order of its window.</summary>
    public List<DealConfig> DealsOf(int entityId) => Deals.FindAll(deal => deal.trader == entityId);

    /// <summary>Puts every table into the current language, in place.</summary>
    public void TranslateConfig()
    {
        records.ForEach(record => record.OnTranslation());
        FleetPrefixs.OnTranslation();
        FleetSuffixs.OnTranslation();
        EnumConfig.OnTranslation();
    }

    // Each table is a section of content/tables, read straight into its dictionary: no asset object holds its list.
    protected override void OnCreate()
    {
        Index("resources", EntityResourceConfigItems);
        IndexEntities();
        Index("roles", RoleConfigItems);
        Index("role-talks", RoleTalkConfigItems);
        Index("buffs", BuffConfigItems);
        Index("germs", GermConfigItems);
        Index("tasks", AITaskConfigItems);
        Index("techs", TechNodeConfigItems);
        Index("occult", OccultNodeConfigItems);
        Index("quests", SideTaskConfigItems);
        Index("rooms", RoomItemConfigItems);
        Index("tips", MessageConfigItems);
        Index("sounds", SoundConfigItems);
        Index("seeds", SeedConfigItems);
        Index("plants", PlantItemConfigs);
        Index("sprites", SpriteConfigItems);

        Dishes = ReadAll<CookBookConfigItem>("dishes");
        Dishes.ForEach(dish => CookBookConfigs[dish.foodId] = new CookBookItem(dish));
        Recipes = ReadAll<RecipeConfig>("recipes");
        Offers = ReadAll<OfferConfig>("offers");
        Deals = ReadAll<DealConfig>("deals");
        DiveAreas = ReadAll<DiveAreaConfig>("dives");
        AreaRateDatas = ReadAll<AreaRateData>("areas");
        MapConfigs = ReadAll<MapConfig>("maps");
        SeasonConfigs = ReadAll<SeasonProperty>("seasons");
        Supplies = ReadOne<SupplyConfig>("supplies", "standard");

        EnumConfig = ReadOne<EnumConfig>("enums", "names");
        FleetPrefixs = ReadOne<RandomStringConfig>("names", "fleet-prefixes");
        FleetSuffixs = ReadOne<RandomStringConfig>("names", "fleet-suffixes");
        TranslateConfig();
    }
}
