/*
 * Lets rules name a buff by a compile-time number instead of looking its key up. A constant's
 * value is built into the code that uses it, so after an id changes, that code must be compiled
 * again.
 */
namespace Tidewright.Game.Framework;

/// <summary>The ids of the states that the rules name. Each is named after its key, and the lint holds it to the table.</summary>
public static class Buffs
{
    public const int FullStomach = 12;
    public const int Relaxed = 13;
    public const int Breakthrough = 14;
    public const int BeautifulShip = 15;
    public const int SeatedDrink = 16;
    /// <summary>
    /// No name here has the id 17, so an id can't be worked out by counting lines.
    /// </summary>
    public const int SleptRough = 18;
    public const int Sleepy = 19;
    public const int Wounded = 20;
    public const int Mourning = 21;
    public const int UglyShip = 22;
    public const int Dark = 23;
    public const int Hungry = 24;
    public const int Starving = 25;
    public const int Thirsty = 26;
    public const int Parched = 27;
    public const int Depressed = 28;
    public const int Overtime = 29;
    public const int Cold = 30;
    public const int Hot = 31;
    public const int Scurvy = 32;
    public const int Poisoned = 33;
    public const int Drunk = 34;
    public const int Soaked = 35;
    public const int Elated = 36;
    public const int Plague = 37;
    public const int Refreshed = 38;
    public const int Fast = 39;
    public const int Afraid = 40;
    public const int Sluggish = 41;
    public const int Warlike = 42;
    public const int Dispirited = 43;
    /// <summary>
    /// The ids above run up to 43; this one stands apart at 89.
    /// </summary>
    public const int Craving = 89;
}
