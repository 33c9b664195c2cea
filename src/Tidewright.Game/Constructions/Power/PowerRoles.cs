namespace Tidewright.Game.Constructions;

/// <summary>Any node of the power network.</summary>
public interface IPowerSystem;

/// <summary>A generator.</summary>
public interface IOutputPower : IPowerSystem
{
    float OutPower { get; }

    /// <summary>What it delivers in this frame; asked only while it is connected.</summary>
    float GenerationPower();
}

/// <summary>A consumer.</summary>
public interface IInputPower : IPowerSystem
{
    float InPower { get; }

    /// <summary>Offers it the budget, and gives what it leaves.</summary>
    float GivePower(float power);
}

/// <summary>A line: it is listed, but no power passes through it.</summary>
public interface IMediumPower : IPowerSystem;
