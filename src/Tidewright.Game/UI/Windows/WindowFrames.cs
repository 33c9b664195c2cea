namespace Tidewright.Game.UI;

/// <summary>Puts a panel's content into the frame that all windows share.</summary>
public static class WindowFrames
{
    private const float UsualWidth = 720;
    private const float NewsWidth = 540;
    private const int OverMenus = 10;

    /// <summary>Keeps a window that leaves the HUD usable clear of the crew bar and the order bar.</summary>
    private static readonly Edges ClearOfBars = new(16, 16, 16, 112);

    extension(Component panel)
    {
        /// <summary>
        /// Makes the panel a window, in a world or in the menus. Call it in <c>OnCreate</c>. It returns the frame, which
        /// takes another <c>Width</c>, a <c>Height</c> or another place.
        /// </summary>
        /// <param name="corner">Stands between the title and the close button: a purse, a filter.</param>
        public Column ShowWindow(
            Func<string> title,
            Widget content,
            WindowFlags flags = WindowFlags.EscKey,
            Widget? corner = null
        )
        {
            var window = panel.SceneObject.Add(new WindowsPanel(flags));
            var header = Row(
                Heading(title).Grow(),
                corner,
                window.isEscKey
                    ? IconButton("close", () => Tr("Close"), window.CloseClick).Toned(Tone.Quiet).Named("Close")
                    : null
            );
            var frame = Panel(header, Divider(), content.Grow()).Width(UsualWidth).At(Anchor.Center);
            var inMenus = !MainSceneMenuPanel.Instance.Exists();
            var layer =
                window.isPause || inMenus ? Veil(frame)
                : flags.HasFlag(WindowFlags.ClearOfShip) ? Room(new ClearPlace(), frame)
                : Room(Stack(), frame);
            if (panel.GetInParents<Canvas>() is null)
                panel.Show(OnScreen(layer)).Order = OverMenus;
            else
                panel.Show(layer);
            return frame;
        }

        /// <summary>The same with a title that never changes.</summary>
        public Column ShowWindow(
            string title,
            Widget content,
            WindowFlags flags = WindowFlags.EscKey,
            Widget? corner = null
        ) => panel.ShowWindow(() => title, content, flags, corner);

        /// <summary>
        /// Makes the panel a small window that announces one happening, and may offer a way to follow it up. It opens by
        /// itself, so it stands where it hides no open window and the least of the ship.
        /// </summary>
        public Column ShowNews(string title, Widget content, Button? followUp = null)
        {
            var buttons = Row(Button(Tr("Very well"), panel.CloseWindow).Grow(), followUp?.Toned(Tone.Accept).Grow());
            return panel
                .ShowWindow(title, Column(content, buttons).Gap(18), WindowFlags.EscKey | WindowFlags.ClearOfShip)
                .Width(NewsWidth);
        }

        /// <summary>The part of the screen that a window which leaves the HUD usable stands in.</summary>
        private static Widget Room(Widget room, Widget frame)
        {
            room.Append(frame);
            return room.Pad(ClearOfBars).At(Anchor.Fill);
        }

        /// <summary>Closes the window that the panel is, or lies in.</summary>
        public void CloseWindow() => panel.GetInParents<WindowsPanel>()?.CloseClick();
    }
}
