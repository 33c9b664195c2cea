namespace Tidewright.Game.Orders;

/// <summary>The step over a landing link, which fails if that has closed.</summary>
public sealed class MyLandingAction(AITask aITask, IShipLinker linker, PathGrid findPath, Vector2 targetPoint)
    : AIAction(aITask)
{
    /// <summary>Puts a person ashore, to walk on an island's grid.</summary>
    public static void OnLanding(Person person, Vector2 targetPoint, PathGrid findPath)
    {
        MyGoAction.Halt(person);
        person.SceneObject.SetParent(MapManager.Instance.landMap.SceneObject);
        person.Position = targetPoint;
        person.FindPathPlus.pathGrid = findPath;
        person.Place = PersonPlace.Land;
    }

    public override void Execute()
    {
        base.Execute();
        End(linker.Exists() && linker.IsOpen);
        if (ActionState == AIActionState.Fail)
            return;
        AITask.OnLog();
        AchievementManager.Instance.LandingCount++;
        OnLanding(Person, targetPoint, findPath);
    }
}
