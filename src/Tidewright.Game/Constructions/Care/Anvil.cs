namespace Tidewright.Game.Constructions;

/// <summary>Looks out for worn-down equipment, and has someone hammer it as good as new.</summary>
public sealed class Anvil : CareStation
{
    private const float checkTimeMax = 12;

    /// <summary>How much of the wait for the next search a finished repair skips.</summary>
    private const float HeadStart = 0.9f;

    [Saved]
    public float workTimeMax;

    /// <summary>The bounds of <see cref="LifeMin"/>.</summary>
    [Saved]
    public Vector2 lifeRange;

    [Saved]
    private float lifeMin;
    private float checkTime;
    private EntityResource? targetEquip;
    private AnvilPanel? panel;

    public override float TimerMax => workTimeMax;

    /// <summary>Equipment with less wear life than this is repaired.</summary>
    public float LifeMin
    {
        get => lifeMin;
        set => lifeMin = Math.Clamp(value, lifeRange.X, lifeRange.Y);
    }

    public void OptionClick() => panel = panel.OrNull() ?? EntityOperatorPanel.InstantiatePanel<AnvilPanel>(this);

    public override ConstructionState Work()
    {
        if (ConstructionState == ConstructionState.Free && checkTime.Tick(checkTimeMax) && FindWorn() is { } worn)
        {
            targetEquip = worn;
            TaskController.Instance.AddTaskToMain(new MyWorkTask(this));
        }
        return ConstructionState;
    }

    public override void WorkerEnd(Person person)
    {
        if (targetEquip.Exists())
        {
            targetEquip.useLife = targetEquip.Config.equipProperty.lifeMax;
            LogPanel.OnLog(targetEquip.Config.fullName + " ↑↑↑", DefaultIcon, ColorKind.Blue);
        }
        (targetEquip, checkTime) = (null, HeadStart * checkTimeMax);
    }

    private EntityResource? FindWorn() =>
        PersonManager
            .Instance.people.SelectMany(person => person.RoleBag.Equip)
            .Concat(GameValue.Current.Holds.Where(hold => hold.config.isEquip).SelectMany(hold => hold.entityResources))
            .FirstOrDefault(item => item.useLife < lifeMin && lifeMin < item.Config.equipProperty.lifeMax);
}
