namespace Tidewright.Game.Crew;

/// <summary>What a person carries, has taken for its own use, and wears.</summary>
public sealed class RoleBag : Component
{
    /// <summary>How many times faster a thing wears out on a person than in the holds.</summary>
    private const float WearFactor = 2;

    /// <summary>The most items that may be worn; whoever offers one checks it.</summary>
    public int equipMax = 3;

    private readonly List<(EquipEffect Effect, Action Detach)> hooks = [];
    private Person role = null!;

    public Entity? HandEntity { get; set; }

    /// <summary>Stacks taken for its own use; the last is the one that it eats.</summary>
    public List<EntityResource> Bag { get; } = [];

    /// <summary>The worn stacks, in the order in which they were put on.</summary>
    public List<EntityResource> Equip { get; } = [];

    /// <summary>Water carried to a fire.</summary>
    public float Water
    {
        get;
        set => field = Math.Max(0, value);
    }

    /// <summary>Takes everything off.</summary>
    public void UnWearEquip()
    {
        while (Equip.Count > 0)
            role.UnWearEquip(Equip[0]);
    }

    internal void KeepHook(EquipEffect effect, Action detach) => hooks.Add((effect, detach));

    /// <summary>Detaches one hook of the effect: a second item of the same kind keeps its own.</summary>
    internal void DropHook(EquipEffect effect)
    {
        var index = hooks.FindIndex(hook => hook.Effect == effect);
        if (index < 0)
            return;
        hooks[index].Detach();
        hooks.RemoveAt(index);
    }

    protected override void OnCreate() => role = Require<Person>();

    protected override void OnFrame() => UseEquip();

    private void UseEquip()
    {
        foreach (var worn in Equip)
        {
            if (worn.useLife <= 0)
            {
                role.UnWearEquip(worn);
                return;
            }
            worn.useLife -= WearFactor * EntityResource.AbrasionSpeed * Time.Delta;
        }
    }
}
