/*
 * Keeps parallel lists of display names, where an item's place in its list stands for the
 * enumeration value that it names. OnTranslation sends every list through TranslationItems, which
 * rewrites the names in place, so the lists and items keep their identity when the language
 * changes.
 */
namespace Tidewright.Game.Framework;

/// <summary>The names that panels show for the values of enumerations. Each list is indexed by the value.</summary>
public sealed class EnumConfig
{
    public List<EnumTranslationItem> optionMods = [];
    public List<EnumTranslationItem> seasonKinds = [];
    public List<EnumTranslationItem> mapUnitTypes = [];
    /// <summary>
    /// Order matters: TechTreeNodeKind.Weapon is 3, so the fourth item names it.
    /// </summary>
    public List<EnumTranslationItem> techTreeNodeKinds = [];
    public List<EnumTranslationItem> constructionStates = [];
    public List<EnumTranslationItem> plantGrowthStages = [];
    public List<EnumTranslationItem> taskStates = [];
    public List<EnumTranslationItem> aestheticKinds = [];
    public List<EnumTranslationItem> levels = [];
    public List<EnumTranslationItem> foodTags = [];

    /// <summary>Only the word that follows a count of days.</summary>
    public List<EnumTranslationItem> units = [];

    /// <summary>
    /// The present name goes in as the fallback.
    /// </summary>
    public static void TranslationItems(List<EnumTranslationItem> items) =>
        items.ForEach(item => item.name = item.translationName.Or(item.name));

    /// <summary>
    /// A new list must be entered here too, or its names stay untranslated.
    /// </summary>
    public void OnTranslation() =>
        Array.ForEach(
            [
                optionMods,
                seasonKinds,
                mapUnitTypes,
                techTreeNodeKinds,
                constructionStates,
                plantGrowthStages,
                taskStates,
                aestheticKinds,
                levels,
                foodTags,
                units,
            ],
            TranslationItems
        );
}
