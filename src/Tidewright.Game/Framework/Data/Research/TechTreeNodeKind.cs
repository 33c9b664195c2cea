namespace Tidewright.Game.Framework;

/// <summary>The families of the build menu and of the tech tree.</summary>
public enum TechTreeNodeKind
{
    Environment,
    Survival,
    ShipComponent,
    Weapon,
    Electric,
    Medical,
    Study,
}
