namespace Tidewright.Game.Creatures;

/// <summary>A creature that its <see cref="MiddleAnimal"/> moves.</summary>
public abstract class Wanderer : Creature
{
    protected MiddleAnimal middleAnimal => field ??= Require<MiddleAnimal>();

    /// <summary>Keeps it to other ground than land or deck. Call it in <c>OnCreate</c>.</summary>
    protected void KeepTo(Predicate<Vector2> ground) =>
        middleAnimal.onWildSync += () => middleAnimal.CheckSupport = ground;
}

/// <summary>A wanderer that runs from whoever hurts it.</summary>
public abstract class TimidAnimal : Wanderer
{
    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        base.OnHurt(hurt, attacker);
        middleAnimal.OnHurt(attacker);
    }
}

/// <summary>Small livestock: rabbits, and the hens and ducks that live as they do.</summary>
public sealed class Rabbit : TimidAnimal;

/// <summary>Livestock that often bleats when it is hurt.</summary>
public sealed class Sheep : TimidAnimal
{
    private const float BleatChance = 0.5f;
    private const float BleatVolume = 0.5f;

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        base.OnHurt(hurt, attacker);
        if (Chance.Roll(BleatChance))
            GameAudioManager.Instance.PlaySound(Sounds.Sheep, volumeRate: BleatVolume, host: SceneObject);
    }
}

/// <summary>A grazer that never leaves the kelp forest.</summary>
public sealed class Turtle : TimidAnimal
{
    protected override void OnCreate()
    {
        base.OnCreate();
        KeepTo(static point => GameMap.CheckTileType(point, MapUnitType.SeaweedForest));
    }
}
