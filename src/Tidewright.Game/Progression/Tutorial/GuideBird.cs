namespace Tidewright.Game.Progression;

/// <summary>The old parrot that perches by the ship, says its piece and flies off.</summary>
public sealed class GuideBird : Component
{
    public const int Greeting = 0;
    public const int Merchant = 1;
    public const int FirstRaid = 2;
    public const int Tavern = 3;

    private const float PerchSeconds = 999;
    private const float LeavingSeconds = 40;

    public List<TalkConfig> talkConfigs = [];

    /// <summary>Which talk it gives. A bird that comes back with a save has none, and leaves.</summary>
    public int index = -1;
    public TalkText textTest = null!;

    public bool isTalk { get; private set; } = true;

    private SeaMew seaMew => field ??= Require<SeaMew>();

    public void ExitGuide()
    {
        isTalk = false;
        textTest.SceneObject.IsActiveSelf = false;
        EntityManager.Instance.DestroyEntity(seaMew, LeavingSeconds);
        seaMew.RestTimer = 0;
        seaMew.EndRest();
    }

    protected override void OnBeforeFirstFrame()
    {
        if (index < 0)
        {
            ExitGuide();
            return;
        }
        (textTest.talkConfig, textTest.onTalkEnd) = (talkConfigs[index], ExitGuide);
        textTest.StartTalk();
        seaMew.AttracteEntity = GameManager.Instance.fleet;
        seaMew.StartRest();
        seaMew.RestTimer = PerchSeconds;
        SceneObject.LocalScale = Vector2.One;
    }
}
