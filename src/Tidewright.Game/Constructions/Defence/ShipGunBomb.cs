namespace Tidewright.Game.Constructions;

/// <summary>The ship gun's shell, which falls from the sky and burns whatever it lands on.</summary>
public sealed class ShipGunBomb : Entity
{
    private const float FallHeight = 20;

    public float attack;

    private Meteor meteor = null!;

    public void Attack(IAttacked attacked) => attacked.OnHurt(attack, null);

    public bool CheckHit() => meteor.StrikeAndIgnite(Attack);

    protected override void OnCreate()
    {
        base.OnCreate();
        meteor = Require<Meteor>();
        meteor.onFallEnd += () => CheckHit();
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        meteor.Stone.LocalPosition = new Vector2(0, FallHeight);
    }
}
