namespace Tidewright.Game.Crew;

/// <summary>Something that eats and drinks, one unit of a stack at a time.</summary>
public interface IDietary
{
    void Eat(EntityResource entityResource);

    void Drink(EntityResource entityResource);
}
