/*
 * Holds one level, clamped to 0 to 100 on every set, which Save and Load pass through a save file
 * record.
 */
namespace Tidewright.Game.World;

/// <summary>Keeps the ship's radiation level and announces when it rises.</summary>
public sealed class RadiationManager : SceneService<RadiationManager>, IArchive
{
    public const string DirectoryName = "Radiation";
    public const string FileName = "Radiation.json";
    private const float HighestRate = 100;

    private static readonly SaveFile Record = new(DirectoryName, FileName, "辐射系统读取失败：");

    [Saved]
    private float radRate;

    public float RadRate
    {
        get => radRate;
        set
        {
            // Needs the old level, so it must run before the assignment; a rise under 1, such as
            // 4.2 to 5, logs nothing.
            if (value - radRate >= 1)
                LogPanel.OnLog(ColorUtil.SetTextColor($"☢☢☢ +{value - radRate:0}", ColorKind.Green));
            radRate = Math.Clamp(value, 0, HighestRate);
        }
    }

    public void Save() => Record.Write(this);

    public void Load() => Record.Overwrite(this);
}
