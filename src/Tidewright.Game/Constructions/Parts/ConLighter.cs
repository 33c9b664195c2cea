namespace Tidewright.Game.Constructions;

/// <summary>Keeps the dark from the persons in its range, and from the one who carries it.</summary>
public sealed class ConLighter : Component
{
    public RangeCheck rangeCheck = null!;
    public float lightRate = 0.5f;

    /// <summary>The sensor is switched on and off with it.</summary>
    public bool isBindingRange;

    private Person? carrier;

    public void Enter(Collider collider) => collider.Get<Person>()?.LightRate += lightRate;

    public void Exit(Collider collider) => collider.Get<Person>()?.LightRate -= lightRate;

    protected override void OnCreate()
    {
        rangeCheck.EnterAction += Enter;
        rangeCheck.ExitAction += Exit;
    }

    protected override void OnActivated()
    {
        carrier = GetInParents<Person>();
        carrier?.LightRate += lightRate;
        if (isBindingRange)
            rangeCheck.Enabled = true;
    }

    protected override void OnDeactivated()
    {
        carrier?.LightRate -= lightRate;
        carrier = null;
        if (isBindingRange)
            rangeCheck.Enabled = false;
    }
}
