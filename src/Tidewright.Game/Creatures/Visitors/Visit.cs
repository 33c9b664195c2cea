namespace Tidewright.Game.Creatures;

/// <summary>A visitor's hold on the screen: its tip and its one window, both of which go when the visitor does.</summary>
public sealed class Visit : Component
{
    /// <summary>The seconds after which a visitor that keeps no time of its own leaves.</summary>
    public float stay;

    private TipItemButton? row;
    private SceneObject? panelObj;

    /// <summary>Raises the visitor's tip for as long as it stays, unless another visitor has that tip up.</summary>
    public void Announce(int tipId, float seconds, Action click)
    {
        row = TipPanel.Instance.AddTip(tipId);
        row?.SetLockTimer(seconds);
        row?.Clicked += click;
    }

    /// <summary>False while the visitor's window is open already.</summary>
    public bool TryOpen<T>(Action<T> prepare)
        where T : Component, new()
    {
        if (panelObj.Exists())
            return false;
        panelObj = MainSceneMenuPanel.Open(prepare).SceneObject;
        return true;
    }

    protected override void OnBeforeFirstFrame()
    {
        if (stay > 0)
            After(stay, () => TavernShip.OnLeaveNPC(Require<Entity>()));
    }

    protected override void OnDestroyed()
    {
        if (Stage.IsUnloading)
            return;
        panelObj?.Destroy();
        if (row.Exists())
            TipPanel.Instance.RemoveTip(row.TipConfig!.id);
    }
}
