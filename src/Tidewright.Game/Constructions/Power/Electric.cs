namespace Tidewright.Game.Constructions;

/// <summary>A construction on the power network. A subclass decides its state in <see cref="Work"/>, then calls this one.</summary>
public class Electric : Construction, IConWork, IPowerSystem
{
    [Saved]
    public float inPower;

    [Saved]
    public float outPower;

    /// <summary>What it has received since its last work step.</summary>
    [Saved]
    public float energy;

    /// <summary>It is wireless, and wired only while a core tower stands.</summary>
    [Saved]
    public bool isMagnet;

    [Saved]
    private bool isOff;

    /// <summary>Whether it had all the power it needs in its last work step.</summary>
    public bool IsEnergy { get; private set; }

    /// <summary>Whether the telegraph pole has wired it.</summary>
    public bool IsConnect { get; set; }

    /// <summary>The player has switched it off.</summary>
    public bool IsOff
    {
        get => isOff;
        set => isOff = value;
    }

    /// <summary>It wants power that it does not get, which the player is shown.</summary>
    public virtual bool IsShortOfPower => !IsEnergy && InPower > 0;

    public bool IsLimit => isOff || SolarFlareEventEffect.isOn;
    public virtual float InPower => inPower;
    public virtual float OutPower => outPower;

    /// <summary>The rule of nearly every consumer: it takes what it lacks, and the rest of the budget is returned.</summary>
    public static float GivePower(Electric electric, float power)
    {
        if (electric.IsLimit)
            return power;
        var left = power - (electric.InPower - electric.energy);
        electric.energy = left > 0 ? electric.InPower : electric.energy + power;
        return Math.Max(left, 0);
    }

    public virtual ConstructionState Work()
    {
        IsEnergy = energy >= InPower && !IsLimit;
        energy = 0;
        return ConstructionState;
    }

    public override void DestructImmediate()
    {
        ElectricManager.Instance.RemoveElectric(this);
        base.DestructImmediate();
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        ElectricManager.Instance.AddElectric(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!Stage.IsUnloading)
            ElectricManager.Instance.RemoveElectric(this);
    }
}
