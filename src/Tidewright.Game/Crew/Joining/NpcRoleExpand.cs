namespace Tidewright.Game.Crew;

/// <summary>The menu of a stranger who may change ships for gold. The larger the crew, the dearer and the less likely.</summary>
[Unreached("Strangers are hired in the tavern; none walks the world.")]
public sealed class NpcRoleExpand : Component
{
    private const int LeastPerHead = 5;
    private const int MostPerHead = 9;

    private Person targetNpc = null!;
    private EntityMenuer menuer = null!;

    public float recruitPrice { get; private set; }

    /// <summary>The chance that the stranger comes; the gold is gone either way.</summary>
    public float recruitRate { get; private set; }

    public void RecruitClick()
    {
        var isPaid = GameValue.RemoveResourceID(GameValue.goldID, recruitPrice);
        if (!Chance.Roll(recruitRate) || !isPaid)
            return;
        var fleet = GameManager.Instance.fleet;
        targetNpc.Shiper = fleet.Shiper;
        targetNpc.FindPathPlus.pathGrid = fleet.Shiper.ShipGrid;
        targetNpc.CheckShiper();
        targetNpc.SceneObject.SetParent(fleet.SceneObject);
        targetNpc.LocalPosition = Vector2.Zero;
        SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        targetNpc = GetInParents<Person>()!;
        menuer = targetNpc.SceneObject.Add<EntityMenuer>();
        menuer.Add(
            new MenuButton(() => Tr($"招募 {recruitPrice}$ -> {recruitRate:f1}"), RecruitClick)
            {
                enabled = () => GameValue.Current.GoldCount >= recruitPrice,
            }
        );
    }

    protected override void OnBeforeFirstFrame()
    {
        // A load makes a recruit anew from the stranger's template.
        if (targetNpc.CheckPlayerRole())
            SceneObject.Destroy();
        var heads = Math.Max(1, PersonManager.Instance.people.Count(person => person.CheckPlayerRole()));
        recruitPrice = heads * Chance.Range(LeastPerHead, MostPerHead + 1);
        recruitRate = Chance.Range(1f, 2f) / heads;
    }

    protected override void OnDestroyed() => menuer.OrNull()?.RemoveFromObject();
}
