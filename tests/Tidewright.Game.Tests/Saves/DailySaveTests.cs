/*
 * Checks what a save leaves on disk: its map, its fog and its picture. Each test starts a small
 * world of its own, saves through the shared ArchiveManager and reads the files back. Every save
 * gets a new folder, so game.SaveFolder has to be read again after each one.
 */
using SkiaSharp;
using Tidewright.Desktop;

namespace Tidewright.Game.Tests.Saves;

public sealed class DailySaveTests
{
    [Fact]
    public void ASaveTakesOverTheLastSavesMapOnlyWhileTheMapIsUnchangedAndThatCopyMatchesItsProof()
    {
        using var game = TestGame.SmallSea();
        ArchiveManager.Instance.UnifiedSave();
        var first = game.SaveFolder;
        var written = File.ReadAllBytes(MapOf(first));

        // A copy that has gone bad on the disk since it was proven is not taken over.
        var text = File.ReadAllText(MapOf(first));
        // Finds the digit just after the first "visibility":0. Turning it into 1 keeps the length
        // and the JSON valid, so only the content differs from what was proven.
        var at = text.IndexOf("\"visibility\":0", StringComparison.Ordinal) + "\"visibility\":".Length;
        File.WriteAllText(MapOf(first), text[..at] + "1" + text[(at + 1)..]);
        ArchiveManager.Instance.UnifiedSave();
        Assert.Equal(written, File.ReadAllBytes(MapOf(game.SaveFolder)));
        SaveSeal.Prove(game.SaveFolder);

        var cell = new Cell(0, 0);
        MapManager.Instance.GetMapUnit(cell)!.SetMapUnitType(MapUnitType.Trench);
        // The map has changed since the last save, so a copy of the old one would load without the
        // trench.
        ArchiveManager.Instance.UnifiedSave();
        game.LeaveToMenu(save: false).Load(game.SaveFolder);
        Assert.Equal(MapUnitType.Trench, MapManager.Instance.GetMapUnit(cell)!.MapUnitType);
    }

    [Fact]
    public void TheFogIsSavedByteForByteAsTheSavesWriterWritesItsList()
    {
        using var game = TestGame.SmallSea();
        // Uncovers part of the sea so that the mask holds both values; a mask all of one value
        // would also match if its cells were written in the wrong order.
        MapManager.Instance.ShowMaskByCircle(new Cell(3, 4), MapManager.Instance.ShowRadius, isLow: true);

        ArchiveManager.Instance.UnifiedSave();

        var flat = MapManager.Instance.Mask.Cast<bool>().ToList();
        Assert.Equal([false, true], flat.Distinct().Order());
        Assert.Equal(
            SaveJson.Write(new Serialization<bool>(flat)),
            File.ReadAllText(Path.Combine(game.SaveFolder, "GameMap", "mapMask.arc"))
        );
    }

    [Fact]
    public void ASavesPictureIsItsLastFrameAsWideAsTheSaveListShowsIt()
    {
        using var game = TestGame.SmallSea();
        game.LendRenderer();
        game.Draws = true;
        game.Step(2);

        ArchiveManager.Instance.UnifiedSave();

        using var picture = SKBitmap.Decode(game.SaveFolder + ArchiveExplain.screenshotFile);
        Assert.Equal((480, 270), (picture.Width, picture.Height));
    }

    private static string MapOf(string save) => Path.Combine(save, "GameMap", "map.arc");
}
