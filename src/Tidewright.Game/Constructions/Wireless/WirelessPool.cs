namespace Tidewright.Game.Constructions;

/// <summary>How the coils fill and drain the network's wireless pool.</summary>
internal static class WirelessPool
{
    /// <summary>What every coil adds or takes in a second.</summary>
    private const float wirelessRate = 2;

    public static string Statement => "\n" + Tr("电磁波转化：{0} kHz\n", wirelessRate);

    private static float Share => wirelessRate * Time.Delta;

    public static void Transmit() => ElectricManager.Instance.ElectromagneticWave += Share;

    public static bool TryReceive()
    {
        if (ElectricManager.Instance.ElectromagneticWave < Share)
            return false;
        ElectricManager.Instance.ElectromagneticWave -= Share;
        return true;
    }
}
