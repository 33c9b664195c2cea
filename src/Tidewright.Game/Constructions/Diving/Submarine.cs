namespace Tidewright.Game.Constructions;

/// <summary>Carries divers to the sea floor and, once the crew holds the pass, everybody to the city there.</summary>
public sealed class Submarine : Contributor
{
    public int roleCount;
    public float depth;
    public float viewDepth;

    public bool HasPass() => PlotManager.Instance.isSeaCityPass;

    public void OnLaunch()
    {
        DevLog.Info("深海城市 结局！游戏结束，制作者名单滚动，恢复");
        MainSceneMenuPanel.Open<DiveCityPanel>();
    }

    protected override void Contribute(int sign)
    {
        var dives = DiveManager.Instance;
        dives.roleCountMax += sign * roleCount;
        dives.depthMax += sign * depth;
        dives.viewDepthMax += sign * viewDepth;
        Enrol(dives.Submarines, this, sign);
    }
}
