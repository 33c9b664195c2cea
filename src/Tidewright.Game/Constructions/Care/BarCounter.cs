namespace Tidewright.Game.Constructions;

/// <summary>While one stands, the crew also goes for a strong drink on every break.</summary>
public sealed class BarCounter : Construction
{
    [PerWorld]
    private static readonly List<BarCounter> Standing = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Standing.Count == 0)
            PersonManager.onLifeTask += Serve;
        Standing.Add(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Standing.Remove(this) && Standing.Count == 0)
            PersonManager.onLifeTask -= Serve;
    }

    private static void Serve(Person person) => person.TryDrinkAlcohol();
}
