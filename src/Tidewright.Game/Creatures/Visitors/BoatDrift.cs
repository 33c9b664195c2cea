namespace Tidewright.Game.Creatures;

/// <summary>How a visiting boat passes its time: it drifts and rests by turns, and lights its lamp at night.</summary>
public sealed class BoatDrift : Component
{
    private static readonly Vector2 SecondsPerPhase = new(3, 5);

    /// <summary>Cells a second along each axis.</summary>
    public float moveSpeed = 1;
    public SceneObject autoLight = null!;

    private Body rb = null!;
    private float idleTimer;
    private float moveTimer;

    private static int Heading => Chance.Range(-1, 2);

    /// <summary>One frame of it, on the state that the boat saves.</summary>
    public void Step(ref WanderingMerchant.State state)
    {
        switch (state)
        {
            case WanderingMerchant.State.Idle when IsOver(ref idleTimer):
                (state, rb.Velocity) = (WanderingMerchant.State.Move, new Vector2(Heading, Heading) * moveSpeed);
                break;
            case WanderingMerchant.State.Move when IsOver(ref moveTimer):
                (state, rb.Velocity) = (WanderingMerchant.State.Idle, Vector2.Zero);
                break;
            case WanderingMerchant.State.Trading:
                rb.Velocity = Vector2.Zero;
                break;
        }
        this.Face(rb.Velocity);
        autoLight.IsActiveSelf = !GameValue.Current.currentIsDay;
    }

    protected override void OnCreate() => rb = Require<Body>();

    private static bool IsOver(ref float timer)
    {
        if ((timer -= Time.Delta) > 0)
            return false;
        timer = Chance.Between(SecondsPerPhase);
        return true;
    }
}
