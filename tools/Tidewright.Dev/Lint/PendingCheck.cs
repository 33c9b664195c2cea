namespace Tidewright.Dev.Lint;

/// <summary>
/// Says how much of the catalogue is still to be built. Pictures and windows that a record names count as pending too
/// while any entry is; after that, a missing one is a fault.
/// </summary>
public sealed class PendingCheck : ILintCheck
{
    public IEnumerable<string> Faults()
    {
        var entries = ContentLibrary.SectionNames.SelectMany(ContentLibrary.WithPending).ToList();
        List<string> pictures =
        [
            .. from entry in entries
            from name in ConfigurationManager.MissingPictures(entry)
            select entry.Require(name).Fault($"there is no picture \"{entry.Require(name).Text}\""),
        ];
        List<string> windows =
        [
            .. from tip in ContentLibrary.Section("tips")
            let panel = tip["panel"]
            where panel is not null && Template.Find(panel.Text) is null
            select panel.Fault($"there is no window {panel.Text}"),
        ];

        var pending = entries.Count(entry => entry.IsPending);
        if (pending == 0)
            return [.. pictures, .. windows];
        Console.WriteLine($"pending: {pending} records, {pictures.Count} pictures, {windows.Count} windows");
        return [];
    }
}
