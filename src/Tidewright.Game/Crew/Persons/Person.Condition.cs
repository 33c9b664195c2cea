namespace Tidewright.Game.Crew;

// The check, once a second, of which states fit a person and what it must do for itself.
public partial class Person
{
    private const float WoundedBelow = 30;

    /// <summary>Below this of a need, a person sees to it whatever the time table says.</summary>
    private const float UrgentBelow = 20;

    /// <summary>How many times faster overtime is forgotten than it builds up.</summary>
    private const float OvertimeRecovery = 2;

    /// <summary>Raises a tip that names this person; none when that tip is up already.</summary>
    public TipItemButton? AddRoleTip(int id)
    {
        var tip = TipPanel.Instance.AddTip(id);
        tip?.Details += "\n" + Communicator.GetRoleName(this);
        return tip;
    }

    /// <summary>Gives the person an eat, drink or sleep task; none when one of that kind is in hand already.</summary>
    public T? AddLifeAITask<T>(Func<T> make)
        where T : AITask
    {
        AddReturnTask();
        if (IBehavior.AITasks.Find(static task => task is T) is { } present)
        {
            if (present.State != TaskState.stop)
                return null;
            TaskController.Instance.RemoveAITaskImmediate(present);
        }
        var made = make();
        TaskController.Instance.AddTaskToMain(made, this);
        return made;
    }

    /// <summary>Someone ashore heads back to the ship, where the food and the beds are.</summary>
    private void AddReturnTask()
    {
        if (Place == PersonPlace.Land && !IBehavior.AITasks.Exists(static task => task is MyLandingReturnTask))
            ((IShipLinker?)ConnectDeck.Self ?? SpringBoard.Self)?.TryReturn(this);
    }

    /// <inheritdoc cref="AddLifeAITask"/>
    public MySleepTask? AddSleepTask() => AddLifeAITask(() => new MySleepTask(this));

    /// <inheritdoc cref="AddLifeAITask"/>
    public MyEatTask? AddEatTask() => AddLifeAITask(() => new MyEatTask(this));

    /// <inheritdoc cref="AddLifeAITask"/>
    public MyDrinkTask? AddDrinkTask() => AddLifeAITask(() => new MyDrinkTask(this));

    /// <summary>Adds a state whose cause is there, unless it is running. True when it was added.</summary>
    private bool Suffer(int state, bool isCaused)
    {
        if (!isCaused || Buffer.FindBuff(state) is not null)
            return false;
        Buffer.AddBuff(state);
        return true;
    }

    private void OnBuffUpdate()
    {
        var beauty = DecorateManager.Instance.AestheticRate;
        Suffer(Buffs.UglyShip, beauty < AestheticRateRange.X);
        Suffer(Buffs.BeautifulShip, beauty > AestheticRateRange.Y);
        CheckOvertime();
        Suffer(Buffs.Soaked, Humidity > HumidityRange.Y);
        CheckDarkness();

        var isNewlyInNeed =
            CheckLack(satiationDegree, SatiationRange, Buffs.Hungry, Buffs.Starving)
            | CheckLack(moistureDegree, MoistureRange, Buffs.Thirsty, Buffs.Parched)
            | Suffer(Buffs.Sleepy, vigorDegree <= VigorRange.Y)
            | Suffer(Buffs.Depressed, moodDegree <= MoodRange.Y)
            | Suffer(Buffs.Cold, temperature < TemperatureRange.X)
            | Suffer(Buffs.Hot, temperature > TemperatureRange.Y);
        if (isNewlyInNeed)
            AddRoleTip(Tips.InNeed);
        if (Suffer(Buffs.Wounded, health < WoundedBelow))
            AddRoleTip(Tips.Wounded);
    }

    /// <summary>True when the mild state is new; the severe one raises no tip.</summary>
    private bool CheckLack(float need, Vector2 bounds, int mild, int severe)
    {
        Suffer(severe, need <= bounds.X);
        return Suffer(mild, need > bounds.X && need <= bounds.Y);
    }

    private void CheckOvertime()
    {
        var isOvertime =
            PersonManager.Instance.PlannedKind(this) == TimePlanKind.life
            && IBehavior.CurrentTask?.PlanKind == TimePlanKind.work;
        WorkOvertimeTimer += isOvertime ? stateDeltaTime : -OvertimeRecovery * stateDeltaTime;
        Suffer(Buffs.Overtime, isOvertime && workOvertimeTimer > workOvertimeTimeMax);
    }

    private void CheckDarkness()
    {
        if (LightRate <= optimalLight.X)
        {
            darkTimer += stateDeltaTime;
            Suffer(Buffs.Dark, isAcceptLight && darkTimer > darkTimeMax);
        }
        else if (LightRate < optimalLight.Y)
        {
            darkTimer = 0;
        }
    }

    private void OnLifeUpdate()
    {
        if (isForcedTask)
            return;
        var isAboard = place == PersonPlace.Ship;
        if (satiationDegree < UrgentBelow && isAboard && FindLikeFoodByTable(isSolid: true, this, out _))
            AddEatTask();
        if (moistureDegree < UrgentBelow && isAboard && FindLikeFoodByTable(isSolid: false, this, out _))
            AddDrinkTask();
        if (vigorDegree < UrgentBelow)
            AddSleepTask();
    }
}
