namespace Tidewright.Game.Creatures;

/// <summary>A fearless little grazer that sleeps at night, which is when the crew can carry it home.</summary>
public sealed class MiniDinosaur : Wanderer, IExploitable
{
    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Harvest, OptionMod.Attack];

    private bool isSleep;

    public override IReadOnlyList<OptionMod> OptionMods => Modes;
    public bool IsExploit => isWildMiddle && isSleep;
    public bool IsSpent => !isWildMiddle;

    public bool Exploit()
    {
        middleAnimal.Tame(MainShip.Self.SceneObject, Vector2.Zero);
        return true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        isSleep = !GameValue.Current.currentIsDay;
        animator?.SetBool("isSleep", isSleep);
        middleAnimal.IsAutoMove = !isSleep;
    }
}
