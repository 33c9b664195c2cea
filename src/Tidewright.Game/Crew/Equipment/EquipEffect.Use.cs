namespace Tidewright.Game.Framework;

public partial class EquipEffect
{
    /// <summary>The item has been put on.</summary>
    public void Load(Person person)
    {
        ChangeValues(person, 1);
        Attach(person);
    }

    /// <summary>The item has been taken off.</summary>
    public void Unload(Person person)
    {
        ChangeValues(person, -1);
        person.RoleBag.DropHook(this);
    }

    /// <summary>Starts all that a save does not keep of it, which is all that a loaded wearer needs.</summary>
    public void Attach(Person person)
    {
        // Alone among the values, the drying rate is not saved.
        person.DryingRate += dryingRate;
        person.RoleBag.KeepHook(this, Hook(person) + (() => person.DryingRate -= dryingRate));
    }

    public override string ToExpalin() =>
        Told("[最大生命：{0:f0}]", hpMax)
        + Told("[最大速度：{0:f0}]", moveMax)
        + Told("[力量：{0:f0}]", strength)
        + Told("[智力：{0:f0}]", mentality)
        + Told("[交际：{0:f0}]", charm)
        + Told("[干燥速度：{0:f4}]", dryingRate)
        + Told("[保温系数：{0:f4}]", keepWarmRate);

    /// <summary>Hooks into one wearer, and gives what unhooks it again.</summary>
    protected virtual Action? Hook(Person wearer) => null;

    private void ChangeValues(Person person, int sign)
    {
        person.BaseHealthMax += sign * hpMax;
        person.moveSpeed.baseValue += sign * moveMax;
        person.strength.baseValue += sign * strength;
        person.mentality.baseValue += sign * mentality;
        person.charm.baseValue += sign * charm;
        person.KeepWarmRate += sign * keepWarmRate;
    }
}
