/*
 * Loads each entry of three sections by its key and turns every ContentException into a fault, so
 * that one bad entry does not hide those after it.
 */
namespace Tidewright.Dev.Lint;

/// <summary>Reads every tile, clip and animator, also those that no template uses.</summary>
public sealed class LooksCheck : ILintCheck
{
    public IEnumerable<string> Faults() =>
        [
            .. FaultsOf("tiles", entry => Tile.Find(entry.Key)),
            .. FaultsOf("clips", entry => Clip.Find(entry.Key)),
            .. FaultsOf("animators", entry => Wearing(entry).StateNames.ToList()),
        ];

    /// <summary>
    /// The animator is given the entry's own key as its "use", as if a template had named it;
    /// listing its state names then makes it read the entry.
    /// </summary>
    private static Animator Wearing(ContentNode entry) =>
        ContentBinder.Fill(new Animator(), entry.WithFields([new("use", entry.Require("key"))]));

    private static List<string> FaultsOf(string section, Action<ContentNode> read)
    {
        List<string> faults = [];
        foreach (var entry in ContentLibrary.Section(section))
        {
            try
            {
                read(entry);
            }
            catch (ContentException error)
            {
                faults.Add(error.Message);
            }
        }
        return faults;
    }
}
