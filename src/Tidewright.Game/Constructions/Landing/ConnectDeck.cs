/*
 * Offers a way ashore when FindLink sees land, and queues a return task for a person walking back
 * while the link is open. Showing its menu also switches the move info of the main panel.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A gangway at the hull's edge, over which persons walk ashore and back.</summary>
public sealed class ConnectDeck : LandingLink
{
    /// <summary>The last one built.</summary>
    [PerWorld]
    public static ConnectDeck? Self
    {
        // A destroyed gangway reads as null here.
        get => field.OrNull();
        private set;
    }

    /// <summary>The last one built, which serves every link.</summary>
    [PerWorld]
    public static ReturnTunnel? ReturnTunnel { get; set; }

    /// <summary>
    /// The single &amp; runs HullEdge.Check even after the base check has failed, so both get to
    /// see the mark list.
    /// </summary>
    public override bool BuildCheck(Cell relPosition, out List<BuildCheckMarkItem> checkMarkItems, float angle) =>
        base.BuildCheck(relPosition, out checkMarkItems, angle) & HullEdge.Check(relPosition, checkMarkItems);

    public override bool FindLink(out Cell getPos, out TerrainArea area)
    {
        (getPos, area) = LandWithin(1).FirstOrDefault();
        // With no land in reach, FirstOrDefault yields a null area, which makes this false.
        return area is not null;
    }

    protected override void WalkBack(Person person)
    {
        if (IsOpen)
            TaskController.Instance.AddTaskToMain(new MyLandingReturnTask(this), person);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Self = this;
        Require<EntityMenuer>().onShow += ShowMoveInfo;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The gangway may go while its menu is open, so the move info is hidden here, but the
        // panel is left alone while the stage unloads.
        if (!Stage.IsUnloading)
            ShowMoveInfo(false);
    }

    private static void ShowMoveInfo(bool isOn) => MainSceneMenuPanel.Instance.viewPanel.OnMove(isOn);
}
