namespace Tidewright.Game.Orders;

/// <summary>Pulls a loose stack into the holds: to the person's feet, or from ashore to the ship's middle.</summary>
public sealed class MySalvageAction(AITask aITask, EntityResource collectResource) : AIAction(aITask)
{
    public override void OnAnimation()
    {
        Person.SetAction(PersonAction.Work);
        Person.WorkLine.end = collectResource.OrNull()?.SceneObject;
    }

    public override void OnStop() => Person.WorkLine.end = null;

    public override void Execute()
    {
        base.Execute();
        var ship = GameManager.Instance.fleet;
        MyGetAction.SetDown(
            collectResource,
            ship.SceneObject,
            Person.Place == PersonPlace.Ship ? Person.Position : ship.Position
        );
        End();
        LogPanel.OnLog(
            $"{collectResource.Title}  {collectResource.Count:0.##}",
            collectResource.DefaultIcon,
            ColorKind.Green
        );
    }
}
