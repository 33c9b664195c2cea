namespace Tidewright.Game.Constructions;

/// <summary>Is charged to the full by a bolt that falls near it, and lets the charge out slowly.</summary>
public sealed class LightningRod : Generator
{
    private const float chargeCountMax = 35000;
    private const float BoltSeconds = 0.5f;

    // A bolt is rare, so its charge is kept through a load.
    [Saved]
    private float chargeCount;

    public float ChargeCount
    {
        get => chargeCount;
        set => chargeCount = Math.Clamp(value, 0, chargeCountMax);
    }

    public override float GenerationPower()
    {
        var share = OutPower * Time.Delta;
        var hasCharge = ChargeCount > share;
        if (hasCharge)
            ChargeCount -= share;
        return GenerateWhen(hasCharge);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.EnterAction += CheckLightning;
    }

    private void CheckLightning(Collider collider)
    {
        if (collider.Get<Lightning>() is not { } bolt)
            return;
        baseAnimator?.Trigger("isHurt");
        ChargeCount = chargeCountMax;
        EntityManager.Instance.DestroyEntity(bolt, BoltSeconds);
        Require<EntitySounder>().Play();
    }
}
