namespace Tidewright.Game.Constructions;

/// <summary>A part that pushes the ship.</summary>
public interface IShipPower
{
    float ForceMax { get; }
    Vector2 Direction { get; set; }

    /// <summary>Called in every frame in which the helm asks for more way.</summary>
    void Open();

    /// <summary>Called in every frame in which the helm asks for less.</summary>
    void Close();
}
