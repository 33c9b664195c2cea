namespace Tidewright.Game.Orders;

/// <summary>The step back aboard, which fails if the gangway has closed.</summary>
public sealed class MyLandingReturnAction(AITask aITask, ConnectDeck connectDeck) : AIAction(aITask)
{
    /// <summary>Puts a person on a cell of the main ship, from wherever they were.</summary>
    public static void OnReturnShip(Person person, Vector2 localPosition)
    {
        var ship = GameManager.Instance.fleet;
        MyGoAction.Halt(person);
        person.SceneObject.SetParent(ship.SceneObject);
        person.LocalPosition = localPosition;
        person.FindPathPlus.pathGrid = ship.Shiper.ShipGrid;
        person.Place = PersonPlace.Ship;
    }

    public override void Execute()
    {
        base.Execute();
        End(connectDeck.IsOpen);
        if (ActionState == AIActionState.Fail)
            return;
        OnReturnShip(Person, connectDeck.LocalPosition);
        AITask.OnLog();
    }
}
