namespace Tidewright.Game.Constructions;

/// <summary>Spends a culture to wipe out one of the germs aboard, if there is any.</summary>
public sealed class XRayMachine : PoweredMachine, IAcceptResource
{
    public ResourceItem rayItem = new();
    public float rayTimeMax;

    [Saved]
    private float rayTimer;

    // The culture is spent when it comes, so a load must not forget that it is in.
    [Saved]
    private bool isRay;

    protected override bool IsWanted => isRay;

    public void OnRay() => SendFor(rayItem);

    public void Accept(EntityResource stack) => isRay |= TakeOne(stack, rayItem);

    protected override void Operate()
    {
        if (!rayTimer.Tick(rayTimeMax))
            return;
        isRay = false;
        var germs = GermManager.Instance;
        List<int> active = [.. germs.GermStates.Where(germ => germ.Value).Select(germ => germ.Key)];
        if (active.Count == 0)
            return;
        var cured = germs.GermConfigs[Chance.Pick(active)];
        germs.RemoveGerm(cured);
        LogPanel.OnLog("×" + cured.title, DefaultIcon, ColorKind.Blue);
    }
}
