namespace Tidewright.Game.Crew;

// Putting equipment on and taking it off.
public partial class Person
{
    /// <summary>Only the bookkeeping of wearing, without any effect: how a load puts things back.</summary>
    public void OperRoleBag(EntityResource entityResource, bool isAdd)
    {
        if (isAdd)
            RoleBag.Equip.Add(entityResource);
        else
            RoleBag.Equip.Remove(entityResource);
        entityResource.BagRole = isAdd ? this : null;
    }

    public void WearEquip(EntityResource entityResource)
    {
        foreach (var effect in entityResource.Config.effects)
        {
            effect.Effect(this);
            (effect as EquipEffect)?.Load(this);
        }
        OperRoleBag(entityResource, isAdd: true);
        entityResource.SceneObject.SetParent(SceneObject);
        entityResource.SceneObject.IsActiveSelf = false;
        entityResource.LocalPosition = Vector2.Zero;
        LogPanel.OnLog(entityResource.Config.fullName, Icon, ColorKind.Blue);
        GameAudioManager.Instance.PlaySound(Sounds.Equip);
        AchievementManager.Instance.WearRoleCount++;
    }

    /// <summary>The item goes back into the holds, at the person's feet.</summary>
    public void UnWearEquip(EntityResource entityResource)
    {
        OperRoleBag(entityResource, isAdd: false);
        foreach (var effect in entityResource.Config.effects)
            (effect as EquipEffect)?.Unload(this);
        entityResource.SceneObject.IsActiveSelf = true;
        entityResource.SceneObject.SetParent(shiper.SceneObject);
        // Ashore, the person's own place is no place on deck.
        entityResource.LocalPosition = place == PersonPlace.Ship ? LocalPosition : Vector2.Zero;
        entityResource.HoldState = HoldState.Hold;
    }
}
