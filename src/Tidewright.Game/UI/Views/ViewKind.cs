namespace Tidewright.Game.UI;

/// <summary>The ways of looking at the ship that the <see cref="ViewPanel"/> offers.</summary>
public enum ViewKind
{
    Collision,
    FindPath,
    Move,
    Pipeline,
    Wiki,
    Console,
    Room,
    Germ,
    Radiation,
    SideTask,
    TimeTask,
}
