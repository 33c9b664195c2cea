namespace Tidewright.Game.Crew;

/// <summary>Falling blossom makes its carrier start brawls.</summary>
public sealed class FlowerLunaticTalent : TalentTimerEffect
{
    protected override bool TimerRun(BuffItem buffItem) => GameValue.Current.Environment.IsFallFlower;

    protected override void OnLoopAction(BuffItem buff) => Brawl(buff);
}
