namespace Tidewright.Game.Crew;

/// <summary>A dread of the deep, which is a matter of character and changes nothing.</summary>
public sealed class DeepFearTalent : TalentBuffEffect;
