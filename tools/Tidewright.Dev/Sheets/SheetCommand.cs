/*
 * Filters the pictures by key prefix, splits them into pages and lets ContactSheet draw each page
 * into a numbered file. It returns 0 on success and 1 when nothing matches or a picture reports a
 * fault, though in the latter case the sheets have still been written.
 */
using System.Threading.Tasks;

namespace Tidewright.Dev.Sheets;

public sealed class SheetCommand : ICommand
{
    public string Usage => "sheet DIR [PREFIX]";
    public string Purpose => "draws contact sheets of the pictures whose keys start with PREFIX";

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder, ..])
            return this.Misused();
        var prefix = arguments.ElementAtOrDefault(1) ?? "";
        var pictures = Picture.All.Where(picture => picture.Key.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (pictures.Count == 0)
        {
            Console.Error.WriteLine($"No picture's key starts with \"{prefix}\".");
            return 1;
        }

        Directory.CreateDirectory(folder);
        // Slashes cannot stay in a file name, so prefix "a/b/" gives "a-b-01.png" for the first
        // page.
        var name = prefix.Length == 0 ? "all" : prefix.Trim('/').Replace('/', '-');
        var sheets = pictures
            .Chunk(ContactSheet.Capacity)
            .Select((shown, index) => (Path: Path.Combine(folder, $"{name}-{index + 1:00}.png"), Shown: shown))
            .ToList();
        Parallel.ForEach(sheets, sheet => File.WriteAllBytes(sheet.Path, ContactSheet.Draw(sheet.Shown)));
        // Printed after the parallel loop has finished, so the paths come out in page order.
        sheets.ForEach(sheet => Console.WriteLine(sheet.Path));

        var faults = pictures.Select(picture => picture.Source!.Fault).OfType<string>().ToList();
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
