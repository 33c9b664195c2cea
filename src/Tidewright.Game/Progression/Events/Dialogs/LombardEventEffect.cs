namespace Tidewright.Game.Progression;

/// <summary>A deposit with the pawnbroker, which pays a little gold on each of the next days.</summary>
public sealed class LombardEventEffect : Component
{
    public const int Interest = 8;
    public const int Payments = 6;

    private int count;

    protected override void OnBeforeFirstFrame() =>
        Every(GameValue.PeriodRate, OnInterest, firstAfter: GameValue.PeriodRate);

    private void OnInterest()
    {
        if (
            EntityManager.Instance.TryCreateEntityResouce(
                Vector2.Zero,
                out var gold,
                Resources.Gold,
                Interest,
                parent: MainShip.Self.SceneObject
            )
        )
            LogPanel.OnLog(Tr("利息"), gold.DefaultIcon);
        if (++count == Payments)
            SceneObject.Destroy();
    }
}
