namespace Tidewright.Game.Constructions;

/// <summary>A box of soil. It hosts one crop, keeps the water and fertiliser that it lives on, and sows itself again.</summary>
public sealed class PlantingSoilBox : Construction, IConstructionSowable, IAcceptResource
{
    private const float PoorSoil = 0.5f;

    /// <summary>The seed that it was last given.</summary>
    [Saved]
    public int seedResourceId;

    [Saved]
    public bool isAutoSow = true;

    [Saved]
    private float waterStorage;

    [Saved]
    public float waterStorageMax;

    /// <summary>Water caught each second of rain.</summary>
    [Saved]
    public float rainyWaterSpeed;

    [Saved]
    public ResourceItem waterItem = new();

    [Saved]
    private float fertility;

    [Saved]
    public float fertilityMax;

    [Saved]
    public ResourceItem fertilityItem = new();

    public SceneObject waterSign = null!;
    public SceneObject fertilitySign = null!;

    private bool isAddingWater;

    public Plant? Plant { get; set; }
    public bool IsUse { get; set; }
    public bool IsAutoSow => isAutoSow;

    public float WaterStorage
    {
        get => waterStorage;
        set => waterStorage = Math.Clamp(value, 0, waterStorageMax);
    }

    /// <summary>The days of doubled growth that are left in it.</summary>
    public float Fertility
    {
        get => fertility;
        set => fertility = value;
    }

    public bool CheckSowable() => !IsUse && !Plant.Exists() && ConstructionState == ConstructionState.Free;

    public void Accept(EntityResource stack)
    {
        if (stack.Config.isCrop)
        {
            stack.Count--;
            Sow(stack.Config);
        }
        else if (stack.Config.id == waterItem.resourceId)
        {
            WaterStorage += stack.Count;
            (stack.Count, isAddingWater) = (0, false);
        }
        else if (stack.Config.id == fertilityItem.resourceId)
        {
            fertility = fertilityMax;
            stack.Count--;
        }
    }

    /// <summary>Orders a full load of water, unless one is on its way or the store has less.</summary>
    public void AddWater()
    {
        // A dry crop asks every frame, so the store is looked at before anything is built for an order.
        if (isAddingWater || GameValue.Current.GetHoldCount(Resources.Water) < (int)waterStorageMax)
            return;
        isAddingWater = Order(Resources.Water, (int)waterStorageMax, () => isAddingWater = false);
    }

    public void TryFertilityTask()
    {
        if (fertility < PoorSoil)
            Order(fertilityItem.resourceId, 1);
    }

    public void Harvest()
    {
        ConstructionState = ConstructionState.Free;
        (IsUse, Plant) = (false, null);
        TryAutoSow();
    }

    public void TryAutoSow()
    {
        if (isAutoSow && CheckSowable())
            TaskController.Instance.AddTaskToMain(new MyPlantTask(this, seedResourceId));
    }

    public override bool Destruct()
    {
        if (Plant.Exists())
            PlantManager.Instance.HarvestPlant(Plant);
        return base.Destruct();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GameValue.Current.Environment.IsRainy)
            WaterStorage += rainyWaterSpeed * Time.Delta;
        waterSign.IsActiveSelf = waterStorage > 0;
        fertilitySign.IsActiveSelf = fertility > 0;
    }

    private bool Order(int resourceId, int count, Action? onAbort = null) =>
        ConFueler.FindResourceTask(count, hold => hold.config.id == resourceId, this, onAbort);

    private void Sow(EntityResourceConfigItem seed)
    {
        seedResourceId = seed.id;
        if (!ConfigurationManager.Instance.SeedConfigItems.TryGetValue(seed.seedId, out var record))
            return;
        var crop = EntityManager.Instance.Create<Crop>(Vector2.Zero, record.cropInfo.id, SceneObject);
        crop.RootIn(this);
        crop.isPlanting = true;
        GameAudioManager.Instance.PlaySound(Sounds.Sow);
    }
}
