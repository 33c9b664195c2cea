/*
 * Holds the saved daily plan and turns each dish it is asked for into a cooking task for the crew.
 * Stacks handed to it are emptied, then destroyed.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A stove at which the crew cooks the daily plan.</summary>
public sealed class InferiorCooker : Construction, IConWork, IPlanCooker, IAcceptResource
{
    [Saved]
    public List<CookerItem> cookerItems = [];

    public List<CookerItem> CookerItems => cookerItems;

    public ConstructionState Work() => ConstructionState;

    public void OnMake(CookerItem cookerItem) =>
        TaskController.Instance.AddTaskToMain(new MyCookingTask(this, cookerItem));

    public void Accept(EntityResource stack)
    {
        stack.OnClear();
        EntityManager.Instance.DestroyEntity(stack);
    }
}
