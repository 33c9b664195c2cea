namespace Tidewright.Game.Orders;

/// <summary>The work at a build mark, at whose end the construction stands there.</summary>
public sealed class MyBuildAction(MyBuildTask order, BuildMark mark)
    : LabourAction(order, mark, Seconds, order.Worker.Strength)
{
    private const float Seconds = 10;
    private const float Inspiration = 5;

    private readonly BuildMark mark = mark;

    public override string Title => Tr("建造");

    protected override bool Finish()
    {
        if (!order.construction.CreateConstruction(mark.SceneObject, mark.rotate.Z, out var built, order.buildParent))
            return false;

        // A tile brings its own object later.
        built?.buildSheetIndex = mark.buildSheetIndex;
        built?.isShipConponent = order.isShipConponent;
        mark.isBuildSuccess = true;
        Inspire(Inspiration);
        var record = order.construction.Config;
        LogPanel.OnLog($"{order.Config.title} {record.fullName}", record.showSprite, ColorKind.Blue);
        return true;
    }
}
