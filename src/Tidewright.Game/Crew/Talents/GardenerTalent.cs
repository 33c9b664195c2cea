namespace Tidewright.Game.Crew;

/// <summary>Harvesting a plant may put a spring in its carrier's step.</summary>
public sealed class GardenerTalent : TalentBuffEffect
{
    public float rate;
    public BuffInfo fast = new();

    protected override Action Hook(Person carrier) =>
        carrier.WhenDone<MyHarvestTask>(task =>
        {
            if (task.HarvestTarget is not IHarvest || !Chance.Roll(rate))
                return;
            carrier.Buffer.AddBuff(fast.id);
            OnLog(carrier.Icon);
        });
}
