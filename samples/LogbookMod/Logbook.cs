using TidewrightModAPI;

namespace LogbookMod;

/// <summary>A mod at its smallest: it notes in a file beside itself when it is called.</summary>
public sealed class Logbook : Mod
{
    private const int FramesBetweenNotes = 3600;

    private readonly string book = Path.Combine(
        Path.GetDirectoryName(typeof(Logbook).Assembly.Location)!,
        "logbook.txt"
    );
    private int frames;

    public override void Entry() => Note("Came aboard.");

    public override void Update()
    {
        if (frames++ % FramesBetweenNotes == 0)
            Note($"Frame {frames}: all is well.");
    }

    public override void Delete() => Note("Went ashore.");

    private void Note(string line) => File.AppendAllLines(book, [line]);
}
