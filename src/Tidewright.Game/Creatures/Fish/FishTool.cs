namespace Tidewright.Game.Creatures;

/// <summary>A fishing line, drawn from whoever holds it to its float.</summary>
public sealed class FishTool : Component
{
    public SceneObject hander = null!;
    public SceneObject fishDrift = null!;

    private LineRenderer line = null!;

    protected override void OnCreate() => line = Require<LineRenderer>();

    protected override void OnFrame() =>
        line.SetEnds(SceneObject.ToLocal(hander.Position), SceneObject.ToLocal(fishDrift.Position));
}

/// <summary>A rod's float. When it fouls the hull it is reeled in and cast again.</summary>
public sealed class FishDrift : Component
{
    private const float RecastSeconds = 1;

    protected override void OnActivated() => Show(true);

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Ship")
            return;
        LocalPosition = Vector2.Zero;
        Show(false);
        After(RecastSeconds, Recast);
    }

    private void Recast()
    {
        LocalPosition += new Vector2(Chance.Decor.Range(-1, 2), Chance.Decor.Range(-1, 2));
        Show(true);
    }

    private void Show(bool isShown) => Require<SpriteRenderer>().Enabled = Require<Collider>().Enabled = isShown;
}
