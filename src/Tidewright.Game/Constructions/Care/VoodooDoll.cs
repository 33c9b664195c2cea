namespace Tidewright.Game.Constructions;

/// <summary>It dies once in the place of one of the crew.</summary>
public sealed class VoodooDoll : Construction
{
    private const float HealthShare = 0.5f;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (
            IsGone
            || PersonManager.Instance.diePeople is not [var body, ..]
            || !body.TryRevive(HealthShare * body.HealthMax)
        )
            return;
        if (body.Place == PersonPlace.Ship)
            body.Position = Position;
        DestructImmediate();
        // Its own sound source goes with it.
        GameAudioManager.Instance.PlaySound(Sounds.Revive);
        LogPanel.OnLog(Title, body.Icon, ColorKind.Green);
    }
}
