namespace Tidewright.Dev.Lint;

/// <summary>Every recipe and score is well written, and every sound record's path names one.</summary>
public sealed class SoundCheck : ILintCheck
{
    public IEnumerable<string> Faults() =>
        SoundLibrary.Faults.Concat(
            from entry in ContentLibrary.Section("sounds")
            let path = entry.Require("path")
            where SoundLibrary.Find(path.Text) == null
            select path.Fault($"there is no sound \"{path.Text}\"")
        );
}
