namespace Tidewright.Game.UI;

/// <summary>Asks which of the dead is to be shocked back to life.</summary>
public sealed class CardiacPacemakerPanel : ApplyRolePanel
{
    protected override string Question => Tr("Who is to be brought back?");

    protected override List<Person> Candidates => PersonManager.Instance.diePeople;

    protected override void OnApply(Person person) => (Host.OrNull() as CardiacPacemaker)?.SetUser(person);
}
