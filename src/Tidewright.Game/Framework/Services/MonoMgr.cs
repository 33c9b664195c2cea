namespace Tidewright.Game.Framework;

/// <summary>Gives frames and routines to what is no scene object, and to work that must outlive the object that began it.</summary>
public sealed class MonoMgr : BaseManager<MonoMgr>
{
    private readonly MonoController controller = new SceneObject(nameof(MonoController)).Add<MonoController>();

    public void AddUpdateListener(Action listener) => controller.updateEvent += listener;

    public void RemoveUpdateListener(Action listener) => controller.updateEvent -= listener;

    public RoutineHandle StartRoutine(Routine routine) => controller.StartRoutine(routine);

    /// <summary>Leaving a world ends everything that it left running here.</summary>
    public void StopAllRoutines() => controller.StopAllRoutines();

    private sealed class MonoController : Component
    {
        public Action? updateEvent;

        protected override void OnCreate() => SceneObject.KeepAcrossScenes();

        protected override void OnFrame() => updateEvent?.Invoke();
    }
}
