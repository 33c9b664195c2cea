namespace Tidewright.Game.Orders;

/// <summary>Turns what the player clicks and drags over into tasks for the crew, according to the operation mode.</summary>
public sealed partial class PlayerController : SceneService<PlayerController>
{
    /// <summary>The sound of a placed order.</summary>
    public SoundInfo modSoundInfo = new();

    [PerWorld]
    private static Entity? selectorEntity;

    /// <summary>The entity whose information the panels show. Each setting is announced, a repeated one too.</summary>
    public static Entity? SelectorEntity
    {
        get => selectorEntity;
        set
        {
            selectorEntity = value;
            EventCenter.GetInstance().EventTrigger(EventStatement.UpdateSelectEntity, value);
        }
    }

    [PerWorld]
    public static ISelectableInfo? SelectorInfo { get; set; }

    /// <summary>The cell of the last click, and which of the entities there it took.</summary>
    [PerWorld]
    public static (Cell Cell, int Index) DeepIndex { get; private set; }

    /// <summary>Steps down through the entities of a cell with each click on it. False when there are none.</summary>
    public static bool CheckDeepIndex(Cell cell, int count)
    {
        if (cell != DeepIndex.Cell || count < DeepIndex.Index || DeepIndex.Index <= 0)
            DeepIndex = (cell, count);
        if (DeepIndex.Index <= 0)
        {
            SelectorEntity = null;
            return false;
        }
        DeepIndex = (cell, DeepIndex.Index - 1);
        return true;
    }

    /// <summary>Whether the player's side may attack it.</summary>
    /// <param name="isConst">Forces the attack on friends and livestock too.</param>
    public static bool CheckAttack(Entity? entity, bool isConst = false) =>
        entity is IAttacked and not (Person or Construction or Biology { IsDead: true })
        && CheckAttackLayer(entity)
        && (isConst || entity is not (IFriendly or Animal { isOwner: true }));

    /// <summary>What dives or flies is out of reach.</summary>
    public static bool CheckAttackLayer(Entity entity) =>
        entity.SceneObject.Layer is GameLayers.OnSea or GameLayers.Support;

    /// <summary>Whether a click in this mode could mean the entity, rather than another on the same spot.</summary>
    public static bool Concerns(OptionMod mode, Entity entity) =>
        mode switch
        {
            OptionMod.Watch => entity is not OrderMark,
            OptionMod.Cancel or OptionMod.Priority => entity is OrderMark,
            OptionMod.Clear or OptionMod.Carry => entity is EntityResource { HoldState: HoldState.Hold },
            OptionMod.Destory => entity is IConDestruct,
            OptionMod.Harvest => IsGatherable(entity) || entity is EntityResource { HoldState: HoldState.Not },
            OptionMod.Attack => CheckAttack(entity),
            OptionMod.Survival => entity is IConstructionSowable,
            OptionMod.Outfire => entity is CatchFire,
            _ => true,
        };

    protected override void OnBeforeFirstFrame() => GameValue.Current.OnOptionMod += OnUpdateMod;

    protected override void OnFrame()
    {
        if (Execute(GameValue.Current.OptionMod))
            GameAudioManager.Instance.PlaySound(modSoundInfo.id);
    }

    private static void OnUpdateMod(OptionMod optionMod)
    {
        DeepIndex = default;
        if (SelectorInfo is CarrySelectorInfo)
            DropChoice();
        AssistOptionPanel.GetThis().warToggle.IsOn = optionMod is OptionMod.Attack or OptionMod.Outfire;
    }
}
