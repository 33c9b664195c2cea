namespace Tidewright.Game.Constructions;

/// <summary>Scrubs the air, so that germs are slower to take hold.</summary>
public sealed class GasAdsorptionStation : PoweredMachine
{
    /// <summary>Germ rate a second.</summary>
    public float speed;

    protected override void Operate() => GermManager.Instance.GermRate -= Time.Delta * speed;
}
