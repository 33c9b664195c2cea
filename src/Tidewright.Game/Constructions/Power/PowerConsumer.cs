namespace Tidewright.Game.Constructions;

/// <summary>The base of machines that draw power by the common rule.</summary>
public abstract class PowerConsumer : Electric, IInputPower
{
    public virtual float GivePower(float power) => GivePower(this, power);
}
