namespace Tidewright.Game.Progression;

/// <summary>A blight that kills some of the crops aboard.</summary>
public sealed class MiltEvent() : GameEvent(firstDay: 5, rate: 0.075f)
{
    private const float WitherChance = 0.2f;

    public override string Title => Tr("枯萎病");

    public override void OnTrigger()
    {
        Announce(Tips.Blight);
        foreach (var crop in CropsAboard.Where(_ => Chance.Roll(WitherChance)))
            crop.Health = 0;
    }
}
