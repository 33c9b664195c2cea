namespace Tidewright.Game.Constructions;

/// <summary>An ice box, which keeps solid goods cold so that food lasts.</summary>
public sealed class PreservationBox : StoreConstruction
{
    [Saved]
    public float freezingTemperature = 2.5f;

    protected override bool Takes(EntityResourceConfigItem goods) => goods.isSolid;

    protected override void OnStored() => GameAudioManager.Instance.PlaySound(Sounds.ColdStore);

    protected override void OnFrame()
    {
        base.OnFrame();
        foreach (var stack in storer.EntityResources)
            stack.temperature = freezingTemperature;
    }
}
