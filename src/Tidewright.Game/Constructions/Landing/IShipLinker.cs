namespace Tidewright.Game.Constructions;

/// <summary>A way between ship and shore.</summary>
public interface IShipLinker
{
    /// <summary>Land is within its reach.</summary>
    bool IsOpen { get; set; }

    void TryGo(Person person);

    void TryReturn(Person person);
}
