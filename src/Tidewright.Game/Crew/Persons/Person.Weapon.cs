namespace Tidewright.Game.Crew;

/// <summary>The kinds of weapon that a person may hold, each a template of its own: "weapon-1" to "weapon-7".</summary>
public enum WeaponType
{
    Weapon1 = 1,
    Weapon2,
    Weapon3,
    Weapon4,
    Weapon5,
    Weapon6,
    Weapon7,
}

// The weapon in its hand. The body's clips call these by name: it takes up its weapon, out of sight, as it appears,
// shows it for each blow and puts it away after. Its role says which kind; the weapon stays with a body that lies dead.
public partial class Person
{
    private SceneObject? weapon;
    private Animator? m_weaponAnimator;

    /// <summary>Drops the present weapon, if any, and takes up one of this kind.</summary>
    /// <remarks>
    /// Each weapon's template brings its own animator and clips, and every body wears the shared clips, so no
    /// SwapRoleManager builds controllers by kind (InitRole, InitWeapon) or keeps them (m_controllers, m_WeaponControllers).
    /// </remarks>
    public void ChangeWeapon(WeaponType type)
    {
        DestroyWeapon();
        weapon = Template.Named($"weapon-{(int)type}").Instantiate(SceneObject);
        weapon.Name = type.ToString();
        m_weaponAnimator = weapon.Get<Animator>();
    }

    public void DestroyWeapon()
    {
        if (weapon.Exists())
            weapon.Destroy();
        (weapon, m_weaponAnimator) = (null, null);
    }

    public void HideWeapon()
    {
        if (weapon.Exists())
            weapon.IsActiveSelf = false;
    }

    public void ShowWeapon()
    {
        if (weapon.Exists())
            weapon.IsActiveSelf = true;
    }

    /// <summary>Swings the weapon, when it holds one.</summary>
    public void PlayerAttack() => m_weaponAnimator?.Trigger("attack");
}
