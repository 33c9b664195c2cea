namespace Tidewright.Game.Progression;

/// <summary>Rain, with a bolt of lightning now and then; in the season of magic energy it may bring flying fish.</summary>
public sealed class RainEffect : StormEffect
{
    private const int Reach = 20;

    private static readonly Cell FishCountRange = new(30, 50);
    private static readonly Vector2 SecondsBetweenFish = new(2, 5);

    [PerWorld]
    private static readonly List<Entity> School = [];

    public float flyingFishRate;
    public EntityConfigInfo fishInfo = new();

    /// <summary>The fish that the rain has brought and that are still there; they defend one another.</summary>
    public static List<Entity> flyingFishs
    {
        get
        {
            School.RemoveAll(static fish => !fish.Exists());
            return School;
        }
    }

    /// <summary>A strike somewhere in or near the view.</summary>
    public static void AroundLightning() =>
        EnvironmentManager.Instance.CreateLightningBasic(
            CameraRender.Instance.Position + new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)) * Reach,
            out _
        );

    protected override void OnBeforeFirstFrame()
    {
        if (GameValue.Current.Environment.Season == Season.Tidewright && Chance.Roll(flyingFishRate))
            StartRoutine(OnFishRain());
    }

    private Routine OnFishRain()
    {
        for (var count = 0; count < Chance.Between(FishCountRange); count++)
        {
            if (Create(fishInfo.id, ShipPosition + GameMap.RandomOffset(Reach)) is { } fish)
                flyingFishs.Add(fish);
            yield return Wait.Seconds(Chance.Between(SecondsBetweenFish));
        }
    }
}
