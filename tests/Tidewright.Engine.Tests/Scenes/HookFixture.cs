/*
 * Makes the life-cycle hooks of components visible as text. Probes made by Spawn write into one
 * shared Log, so entries such as "a.create b.create" show the order across objects, and AssertLog
 * compares the log and empties it for the next stretch.
 */
namespace Tidewright.Engine.Tests.Scenes;

/// <summary>A running engine with components that write down their hooks.</summary>
public abstract class HookFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new(typeof(HookFixture).Assembly);
    protected List<string> Log { get; } = [];

    public void Dispose() => Host.Dispose();

    protected Probe Spawn(string name, SceneObject? parent = null, string? hook = null, Action<Probe>? act = null) =>
        new SceneObject(name, parent).Add(new Probe(Log, hook, act));

    protected void AssertLog(string expected)
    {
        Assert.Equal(expected, string.Join(" ", Log));
        Log.Clear();
    }

    protected sealed class Probe(List<string> log, string? hook, Action<Probe>? act) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnActivated() => Note("on");

        protected override void OnBeforeFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnDeactivated() => Note("off");

        protected override void OnDestroyed() => Note(Stage.IsUnloading ? "unload" : "destroy");

        protected internal override void OnAppFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

        /// <summary>
        /// Logs first and acts afterwards, so what the action causes stands behind its hook, and
        /// the entry remains even if the action throws. The action runs at every matching hook, not
        /// just the first.
        /// </summary>
        private void Note(string name)
        {
            log.Add($"{SceneObject.Name}.{name}");
            if (name == hook)
                act?.Invoke(this);
        }
    }
}
