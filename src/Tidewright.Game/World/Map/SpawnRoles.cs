namespace Tidewright.Game.World;

/// <summary>A thing that a new world finds in a state of its own choosing: a nest with eggs, a tree in its prime.</summary>
public interface IRandomStart
{
    void InitRandom();
}
