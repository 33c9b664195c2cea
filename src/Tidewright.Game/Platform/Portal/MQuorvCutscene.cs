/*
 * Shows a centred emblem over a full plate and lets one running age drive both its opacity and the
 * change to the main menu.
 */
namespace Tidewright.Game.Platform;

/// <summary>The short opening of the portal edition, which leads on to the main menu.</summary>
public sealed class MQuorvCutscene : Component
{
    private const float Seconds = 2.4f;
    private const float FadeSeconds = 0.6f;

    private Widget emblem = null!;
    private float age;

    public static void OnLoadScene() => Stage.Load(Constants.sceneMainMenu);

    protected override void OnCreate()
    {
        emblem = Column(Icon("ui/icons/sail", 240), Label(Tr("Tidewright")).TextSize(96).Bold())
            .Centered()
            .At(Anchor.Center);
        emblem.Opacity = 0;
        this.Show(OnScreen(Stack(emblem).Backed(new Plate(Theme.Ground))));
    }

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        // The smaller of time gone and time left gives rise and fall: 0.3 s and 2.1 s both yield
        // 0.5.
        emblem.Opacity = Maths.Clamp01(Math.Min(age, Seconds - age) / FadeSeconds);
        if (age > Seconds)
            OnLoadScene();
    }
}
