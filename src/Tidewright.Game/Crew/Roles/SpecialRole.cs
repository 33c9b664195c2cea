namespace Tidewright.Game.Crew;

/// <summary>The base of the parts that give a special character's person a behaviour of its own. Nothing of them is saved.</summary>
public abstract class SpecialRole : Component
{
    protected Person person => field ??= Require<Person>();

    /// <summary>Rolls a loot table into the holds: at the person's feet, or amidships while the person is ashore.</summary>
    protected void Find(ResourceDrop loot)
    {
        loot.initParent = person.Shiper.SceneObject;
        loot.refTransform = person.Place == PersonPlace.Ship ? null : loot.initParent;
        loot.OnDrop();
    }
}
