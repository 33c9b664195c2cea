namespace Tidewright.Game.Constructions;

/// <summary>While it is off, no consumer built after it gets anything. It is off when new and after every load.</summary>
public sealed class PowerSwitch : Electric, IInputPower
{
    private bool isOn;

    public bool IsOn() => isOn;

    public void OnOrOff() => isOn = !isOn;

    public float GivePower(float power) => isOn ? power : 0;

    public override ConstructionState Work()
    {
        WorkWhen(isOn);
        return base.Work();
    }
}
