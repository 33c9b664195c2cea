/*
 * Open and Close only set a flag; Work reads it in each call, and pushes the ship only with power
 * and in the Real steering mode.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A powered screw: it pushes as a sail does, and draws power only while it is open.</summary>
public sealed class Turbine : PowerConsumer, IShipPower
{
    public float forceMax;
    public SceneObject arrow = null!;

    [Saved]
    private bool isOpen;

    public float ForceMax => forceMax;
    public Vector2 Direction { get; set; } = -Vector2.UnitX;

    public void Open() => isOpen = true;

    public void Close() => isOpen = false;

    /// <summary>
    /// While closed it returns the power untouched and skips the base, so nothing is drawn.
    /// </summary>
    public override float GivePower(float power) => isOpen ? base.GivePower(power) : power;

    public override ConstructionState Work()
    {
        arrow.Rotation = Direction.Angle;
        WorkWhen(IsEnergy && isOpen);
        if (IsWorking && ShipMoveControl.IsReal)
            Shiper.Drive(Direction * forceMax);
        return base.Work();
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        // Direction is not saved, so it copies the oldest turbine's, or keeps its own.
        Direction = (Shiper.First<Turbine>() ?? this).Direction;
    }
}
