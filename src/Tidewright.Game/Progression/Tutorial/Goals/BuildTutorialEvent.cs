/*
 * Scores only what stands aboard, but steers by what stands or is ordered, so the hint moves on to
 * the chairs while the table is still waiting to be built.
 */
namespace Tidewright.Game.Progression;

/// <summary>Build a table and two chairs.</summary>
public sealed class BuildTutorialEvent : BuildingGoal
{
    private const int Chairs = 2;

    private static readonly Vector2 Corner = new(-1, 2);

    /// <summary>
    /// The table and the chairs weigh half each: a table and one chair give (1 + 0.5) / 2 = 0.75,
    /// and extra ones add nothing.
    /// </summary>
    public override float Progress =>
        (Math.Min(1, CountBuilt<BaseTable>()) + Math.Min(1, (float)CountBuilt<Chair>() / Chairs)) / 2;

    public override IEnumerable<(Func<string>, Func<bool>)> Checklist =>
        [
            (() => Tr("A table"), () => CountBuilt<BaseTable>() > 0),
            (() => Tr("Two chairs"), () => CountBuilt<Chair>() >= Chairs),
        ];

    public override Advice Advise() =>
        CountBuilt<BaseTable>() + CountOrdered<BaseTable>() == 0 ? Build(EntityIds.Table, Corner)
        : CountBuilt<Chair>() + CountOrdered<Chair>() < Chairs ? Build(EntityIds.Chair, Corner)
        : Advice.None;
}
