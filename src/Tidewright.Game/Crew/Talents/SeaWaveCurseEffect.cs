/*
 * Raises a sea wave near its carrier at each loop action, at a random offset drawn with
 * waveDistance, and logs it.
 */
namespace Tidewright.Game.Crew;

/// <summary>The sea rises against its carrier.</summary>
public sealed class SeaWaveCurseEffect : TalentTimerEffect
{
    public float waveDistance;

    protected override void OnLoopAction(BuffItem buff)
    {
        DepthBomb.PointSeaWaves(
            buff.Carrier.Position + BaseValueUtil.GetRandomRangePoint(waveDistance),
            1,
            EntityIds.Wave
        );
        OnLog(buff);
    }
}
