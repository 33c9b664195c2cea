namespace Tidewright.Engine.Widgets;

/// <summary>Works the interface of a headless game with the real pointer and keyboard.</summary>
public static class WidgetDriver
{
    extension<THost>(THost host)
        where THost : HeadlessHost
    {
        /// <summary>Clicks controls one after another; see <see cref="WidgetSearch.Controls"/> for how they are named.</summary>
        public THost Click(params string[] captions)
        {
            foreach (var caption in captions)
                host.Click(host.Aim(caption).Point);
            return host;
        }

        /// <summary>Rests the pointer on a control.</summary>
        public THost Hover(string caption)
        {
            InputQueue.Move(host.Aim(caption).Point);
            host.Step();
            return host;
        }

        /// <summary>Types into the field that has the focus.</summary>
        public THost Type(string text)
        {
            InputQueue.Text(text);
            host.Step();
            return host;
        }

        /// <summary>The topmost control with this caption or name that the pointer can get at.</summary>
        public Widget Control(string caption) => host.Aim(caption).Control;

        /// <summary>Everything there is to read, after a frame in which all bindings have run.</summary>
        public List<string> VisibleTexts()
        {
            host.Settle();
            return WidgetSearch.VisibleTexts();
        }

        /// <summary>Whether some visible text contains this.</summary>
        public bool Shows(string text) => host.VisibleTexts().Exists(shown => shown.Contains(text));

        private (Widget Control, Vector2 Point) Aim(string caption)
        {
            host.Settle();
            var controls = WidgetSearch.Controls(caption).ToList();
            foreach (var control in controls)
                if (WidgetSearch.Reach(control) is { } point)
                    return (control, point);
            throw new InvalidOperationException(
                controls is [var first, ..]
                    ? $"\"{caption}\" ({first.SceneObject}) is covered or off the screen."
                    : $"No control \"{caption}\" among: {string.Join(" | ", WidgetSearch.VisibleTexts())}"
            );
        }

        private void Settle()
        {
            Canvas.RefreshSoon();
            host.Step();
        }
    }
}
