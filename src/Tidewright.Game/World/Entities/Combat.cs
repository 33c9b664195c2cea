namespace Tidewright.Game.World;

/// <summary>Something that can be hurt.</summary>
public interface IAttacked
{
    /// <param name="attacker">None when no one is to blame.</param>
    void OnHurt(float hurt, IAttacker? attacker);
}

/// <summary>Something that strikes.</summary>
public interface IAttacker
{
    /// <summary>Seconds between blows.</summary>
    float Interval { get; }

    void Attack(IAttacked attacked);
}

/// <summary>Something that the player's side never attacks unless it is forced to.</summary>
public interface IFriendly;
