namespace Tidewright.Game.Framework;

/// <summary>A dish as free cooking knows it: by which ingredients must be in the pot, however many of each.</summary>
public sealed partial class CookBookItem
{
    /// <summary>The resource id of the dish.</summary>
    public int id;
    public EdibleProperty property = new();
    public List<int> mustRawMaterials = [];

    public CookBookItem() { }

    public CookBookItem(CookBookConfigItem dish)
    {
        id = dish.foodId;
        mustRawMaterials = dish.resourceItems.ConvertAll(item => item.resourceId);
    }

    /// <summary>Whether everything that it requires is in a pot.</summary>
    public bool MakeMatchCheck(CookBookItem used) => mustRawMaterials.TrueForAll(used.mustRawMaterials.Contains);
}
