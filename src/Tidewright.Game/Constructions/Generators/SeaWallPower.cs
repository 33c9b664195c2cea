namespace Tidewright.Game.Constructions;

/// <summary>A sea wall that gives power for a while after each wave.</summary>
public sealed class SeaWallPower : Generator
{
    /// <summary>The seconds of power that the last wave has left.</summary>
    [Saved]
    public float waveRate;

    [Saved]
    public float waveRateMax;

    public override float GenerationPower() => GenerateWhen(waveRate > 0);

    public override ConstructionState Work()
    {
        if (waveRate > 0)
            waveRate -= Time.Delta;
        return base.Work();
    }

    protected override void OnContactEnter(Contact contact) => CatchWave(contact.Other);

    protected override void OnOverlapEnter(Collider other) => CatchWave(other);

    private void CatchWave(Collider other)
    {
        if (other.Get<SeaWave>() is not null)
            waveRate = waveRateMax;
    }
}
