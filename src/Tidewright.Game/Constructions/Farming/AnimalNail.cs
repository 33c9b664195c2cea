namespace Tidewright.Game.Constructions;

/// <summary>A post that marks the pen, with a rope that runs to its animal when it has one.</summary>
public sealed class AnimalNail : Construction
{
    [Saved]
    public float moveRange;

    public Animal? animal { get; set; }

    private LineRenderer rope => field ??= Require<LineRenderer>();

    protected override void OnFrame()
    {
        base.OnFrame();
        rope.Enabled = animal.Exists();
        if (animal.Exists())
            rope.SetEnds(Vector2.Zero, SceneObject.ToLocal(animal.Position));
    }
}
