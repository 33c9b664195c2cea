namespace Tidewright.Game.Framework;

/// <summary>A kind of goods: what every stack of it is, is worth and does.</summary>
public sealed partial class EntityResourceConfigItem : TableRecord
{
    public string fullName = "";
    public string explain = "";

    [ContentName("fullName")]
    public LocalText translationNameFullName = LocalText.Empty;

    [ContentName("explain")]
    public LocalText translationNameExplain = LocalText.Empty;
    public Picture sprite = Picture.Blank;

    /// <summary>False for what is drunk or poured.</summary>
    public bool isSolid = true;
    public bool isEdible;
    public EdibleProperty edibleProperty = new();
    public FoodTag foodTag = FoodTag.Other;

    /// <summary>A material for building and making.</summary>
    public bool isBase;

    /// <summary>A seed.</summary>
    public bool isCrop;

    [KeyOf("seeds")]
    public int seedId;
    public bool isEgg;
    public bool isRubbish;
    public bool isGem;

    /// <summary>In gold, for one unit.</summary>
    public float price;
    public bool isFlamable;

    /// <summary>The fuel that one unit puts into a tank.</summary>
    public float fuelRate;

    /// <summary>Used up on the spot, as a remedy is.</summary>
    public bool isProp;
    public bool isEquip;
    public EquipProperty equipProperty = new();
    public bool isBook;
    public List<ResourceEffect> effects = [];

    /// <summary>Where the player is told to look for it.</summary>
    public List<EntityConfigInfo> sourceInfos = [];

    public bool isSourceTip => sourceInfos.Count > 0;

    /// <summary>All that using or wearing it does, in words.</summary>
    public string ToEffectExplain() => string.Concat(effects.Select(effect => effect.ToExpalin()));

    public override void OnTranslation()
    {
        fullName = translationNameFullName.Or(fullName);
        explain = translationNameExplain.Or(explain);
    }
}
