namespace Tidewright.Game.Creatures;

/// <summary>The base of what is fished from the sea. Once it is landed it slowly suffocates.</summary>
public class Fish : Creature
{
    private const float StifleHurt = 5;
    private const float StifleSeconds = 10;

    /// <summary>The least and the most that one of its kind weighs.</summary>
    public Vector2 weightRange = new(0, 5);

    [Saved]
    private float weight;
    private float stifleTimer;

    public FishSceneState SceneState { get; set; }
    public float Weight => weight;

    public override string ToStatement() =>
        base.ToStatement()
        + "\n"
        + (SceneState == FishSceneState.Stranded ? Tr("失去水") : Tr("水中"))
        + "\n"
        + Tr("重量：{0:f2}\tKg\n", weight);

    protected override void OnCreate()
    {
        base.OnCreate();
        weight = Chance.Between(weightRange);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (SceneState != FishSceneState.Stranded || (stifleTimer -= Time.Delta) > 0)
            return;
        Health -= StifleHurt;
        stifleTimer = StifleSeconds;
    }
}
