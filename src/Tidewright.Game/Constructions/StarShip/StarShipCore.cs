namespace Tidewright.Game.Constructions;

/// <summary>The star ship's bridge, from which the player launches it once a part of every kind runs.</summary>
public sealed class StarShipCore : StarShip
{
    public EntityConfigInfo coreInfo = null!;
    public EntityConfigInfo mainInfo = null!;
    public EntityConfigInfo biopakInfo = null!;
    public EntityConfigInfo thrusterInfo = null!;
    public EntityConfigInfo connectInfo = null!;

    /// <summary><paramref name="starShips"/> are all the parts that run.</summary>
    public bool CheckLaunch(out List<StarShip> starShips, out LaunchState state)
    {
        var running = starShips = [.. MainShip.Self.Shiper.ShipComponents.OfType<StarShip>().Where(part => part.IsRun)];
        state = new(Runs(coreInfo), Runs(mainInfo), Runs(biopakInfo), Runs(thrusterInfo), Runs(connectInfo));
        return state is (true, true, true, true, true);

        bool Runs(EntityConfigInfo kind) => running.Exists(part => part.TemplateId == kind.id);
    }

    public void OnLaunch()
    {
        if (!CheckLaunch(out var starShips, out var state))
        {
            MainSceneMenuPanel.Open<StarShipCheckLaunchPanel>(panel => panel.Init(state));
            return;
        }
        PlotManager.Instance.isOverStarShip = true;
        AchievementManager.Instance.IsEnding_2 = 1;
        foreach (var part in starShips)
            part.DestructImmediate();
        GameAudioManager.Instance.PlaySound(Sounds.Explosion);
        MainSceneMenuPanel.Open<StarShipLaunchPanel>();
    }

    /// <summary>Of which kinds a part runs.</summary>
    public sealed record LaunchState(bool isCore, bool isMain, bool isBiopak, bool isThruster, bool isConnect);
}
