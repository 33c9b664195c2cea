namespace Tidewright.Dev.Play;

// Crops and livestock without the wait.
public sealed partial class TestGame
{
    /// <summary>Stands a watered planter on a cell of the ship and sows it.</summary>
    public Crop Sow(int seedId, int x, int y)
    {
        var planter = Place<PlantingSoilBox>("planter", x, y);
        planter.Accept(InHand(Crew[0], seedId));
        planter.WaterStorage = planter.waterStorageMax;
        Step();
        return (Crop)planter.Plant!;
    }

    /// <summary>Puts an owned animal on a cell of the ship, where it stands still.</summary>
    public MiddleAnimal Keep(string entityKey, float x, float y)
    {
        var animal = Spawn<Animal>(entityKey, x, y).Require<MiddleAnimal>();
        animal.Tame(Ship.SceneObject, new Vector2(x, y));
        animal.isAutoMove = false;
        Step();
        return animal;
    }

    /// <summary>How much of a resource there is, aboard or lying about.</summary>
    public float Anywhere(int resourceId) =>
        All<EntityResource>().Where(stack => stack.Config.id == resourceId).Sum(stack => stack.Count);
}
