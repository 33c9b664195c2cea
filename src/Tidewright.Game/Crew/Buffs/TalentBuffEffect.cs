namespace Tidewright.Game.Crew;

/// <summary>A lasting trait. Several persons may carry it at once, so its hooks act on their own item's carrier.</summary>
public class TalentBuffEffect : BuffEffect;
