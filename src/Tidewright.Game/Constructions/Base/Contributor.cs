namespace Tidewright.Game.Constructions;

/// <summary>The base of constructions that raise a shared limit for as long as they stand.</summary>
public abstract class Contributor : Construction
{
    /// <summary>Joins a list or leaves it, by the sign of a contribution.</summary>
    protected static void Enrol<T>(List<T> list, T member, int sign)
    {
        if (sign > 0)
            list.Add(member);
        else
            list.Remove(member);
    }

    /// <param name="sign">1 as it comes, -1 as it goes.</param>
    protected abstract void Contribute(int sign);

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        Contribute(1);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (HasStarted && !Stage.IsUnloading)
            Contribute(-1);
    }
}
