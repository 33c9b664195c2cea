/*
 * Runs hunger, produce, breeding, ageing and comfort for an animal that is not wild. OnFrame in
 * the other half calls LiveAboard each frame while the animal lives, and isLife, isProduce and
 * isSpawn switch its parts on. An animal gets here through Tame or by being born to another in
 * Breed. SettleIn gives an owned one the range check whose list MindSurroundings reads.
 */
namespace Tidewright.Game.Creatures;

// The life of an owned animal. None of it is saved: after a load it starts from the template's values again.
public sealed partial class MiddleAnimal
{
    private const float HungryBelow = 5;
    private const float StarvingLoss = 1;
    private const float FedRecovery = 0.25f;
    private const float DiscomfortLoss = 0.25f;
    private const float CrowdSetback = 2;

    /// <summary>It gets hungry.</summary>
    public bool isLife = true;
    public float satiationMax;

    /// <summary>Satiation lost each second.</summary>
    public float satiationSpeed;

    /// <summary>One ration, which it takes from the ship's store by itself.</summary>
    public ResourceItem eatItem = new();

    public bool isProduce = true;
    public float produceTimer;
    public float produceTimeMax;
    public ResourceItem produceItem = new();

    /// <summary>It breeds, ages, and minds crowds and the temperature.</summary>
    public bool isSpawn = true;
    public float spawnTimer;
    public float spawnTimeMax;

    /// <summary>Its young are of its own kind, and not one of <see cref="spawnInfos"/>.</summary>
    public bool isSpawnSelf = true;
    public List<EntityConfigInfo> spawnInfos = [];

    /// <summary>In days.</summary>
    public float lifeSpanTimeMax = 50;
    public float crowdCountMax = 3;

    /// <summary>It is comfortable strictly between these.</summary>
    public Vector2 temperatureRange = new(0, 40);

    [Content]
    private float satiation;
    private float lifeSpanTimer;
    private RangeCheck? crowdRangeCheck;

    public bool isCrowd { get; private set; }
    public bool isTemperature { get; private set; }

    public float Satiation
    {
        get => satiation;
        set => satiation = Math.Clamp(value, 0, satiationMax);
    }

    /// <summary>Brings a wild animal aboard as livestock.</summary>
    public void Tame(SceneObject ship, Vector2 localPosition)
    {
        // The parent comes first: the local position is relative to it, and the IsWildMiddle
        // setter compares it with the main ship to set isInShip.
        SceneObject.SetParent(ship);
        LocalPosition = localPosition;
        IsWildMiddle = false;
        animal.isOwner = true;
        animal.SpawnItem?.LeaveNest();
        AchievementManager.Instance.BreedCount++;
        SettleIn();
    }

    private void SettleIn()
    {
        // Tame and OnBeforeFirstFrame can both come here, and a second pass would add another
        // range check and state panel.
        if (crowdRangeCheck is not null)
            return;
        var hud = MainSceneMenuPanel.Instance;
        crowdRangeCheck = hud.crowdRangeCheckPre.Instantiate(SceneObject).Require<RangeCheck>();
        crowdRangeCheck.onPredicate = static entity => entity is Animal;
        hud.animalStatePanel.Instantiate(SceneObject);
    }

    private void LiveAboard()
    {
        if (isLife)
            Hunger();
        if (isProduce)
            Produce();
        if (!isSpawn)
            return;
        if (spawnTimer.Tick(spawnTimeMax))
            Breed();
        if (lifeSpanTimer.Tick(lifeSpanTimeMax, speed: 1 / GameValue.PeriodRate))
            DieOfAge();
        // Asked again because hunger or old age may have killed it earlier in this same call.
        if (crowdRangeCheck is not null && !animal.IsDead)
            MindSurroundings(crowdRangeCheck.Entities);
    }

    private void Hunger()
    {
        Satiation -= satiationSpeed * Time.Delta;
        // A meal fills it up whatever the ration's size; without one it tries again next frame.
        // With satiationMax 20 and satiationSpeed 0.1, it looks for food after 150 seconds and
        // starves after 200.
        if (satiation < HungryBelow && eatItem.TakeWhole())
        {
            satiation = satiationMax;
            LogPanel.OnLog($"{eatItem.GetConfig().fullName} -{eatItem.count}", animal.DefaultIcon, ColorKind.Red);
        }
        animal.Health += (satiation > 0 ? FedRecovery : -StarvingLoss) * Time.Delta;
    }

    private void Produce()
    {
        if ((produceTimer -= Time.Delta) >= 0)
            return;
        produceTimer = produceTimeMax;
        EntityUtil.DropAboard(Position, out _, produceItem.resourceId, produceItem.count);
    }

    private void Breed()
    {
        var kind = isSpawnSelf ? animal.TemplateId : Chance.Pick(spawnInfos).id;
        if (!EntityManager.Instance.TryCreateEntityById<Animal>(LocalPosition, kind, out var young, SceneObject.Parent))
            return;
        // Set after the young has its parent, which the setter reads. With isOwner true, the
        // young's own OnBeforeFirstFrame calls SettleIn.
        young.Require<MiddleAnimal>().IsWildMiddle = animal.isWildMiddle;
        young.isOwner = true;
        LogPanel.OnLog(young.Title, young.DefaultIcon);
    }

    private void DieOfAge()
    {
        animal.Health = 0;
        LogPanel.OnLog(animal.Title, LogPanel.DefaultIcon[1], ColorKind.Red);
    }

    private void MindSurroundings(List<Entity> neighbours)
    {
        var herdSize = 0;
        foreach (var neighbour in neighbours)
            herdSize += neighbour is Animal { isOwner: true } ? 1 : 0;
        // With the default of 3, three owned animals in range are no crowd and four are. A crowd
        // pulls the breeding timer back, though only while it is above zero.
        isCrowd = herdSize > crowdCountMax;
        if (isCrowd && spawnTimer > 0)
            spawnTimer -= CrowdSetback * Time.Delta;
        isTemperature = animal.temperature > temperatureRange.X && animal.temperature < temperatureRange.Y;
        // This loss equals FedRecovery, so a fed animal's health stands still, while a starving
        // one loses 1.25 a second.
        if (!isTemperature)
            animal.Health -= DiscomfortLoss * Time.Delta;
    }
}
