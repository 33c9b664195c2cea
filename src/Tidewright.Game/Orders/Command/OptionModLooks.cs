namespace Tidewright.Game.Orders;

/// <summary>How each operation mode is shown to the player.</summary>
public static class OptionModLooks
{
    extension(OptionMod mode)
    {
        public string Title => ConfigurationManager.Instance.EnumConfig.optionMods[(int)mode].name;

        public Picture Icon => Picture.Named("ui/modes/" + mode.ToString().ToLowerInvariant());

        public Picture Cursor => Picture.Named("ui/cursors/" + mode.ToString().ToLowerInvariant());
    }
}
