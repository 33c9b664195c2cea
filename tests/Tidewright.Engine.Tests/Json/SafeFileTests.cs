using Tidewright.Engine.Json;

namespace Tidewright.Engine.Tests.Json;

public class SafeFileTests
{
    [Fact]
    public void A_written_file_replaces_the_old_one_whole_and_leaves_no_temporary_behind()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var path = Path.Combine(folder, "deep", "settings.json");
            SafeFile.Write(path, "old");
            SafeFile.Write(path, "new, and longer than the old");
            Assert.Equal("new, and longer than the old", File.ReadAllText(path));
            Assert.Equal(["settings.json"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
            SafeFile.SyncFolder(Path.Combine(folder, "not there"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
