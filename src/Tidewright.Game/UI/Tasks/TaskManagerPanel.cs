namespace Tidewright.Game.UI;

/// <summary>Lists every order that waits or is being carried out.</summary>
public sealed class TaskManagerPanel : Component
{
    /// <summary>A task keeps its row until it is over, even when it has left the queue.</summary>
    private readonly List<AITask> watched = [];

    protected override void OnCreate()
    {
        var debugTool = SceneObject.Add<DebugTool>();
        this.ShowViewInfo(
                () => Tr("Tasks"),
                Label(() =>
                        Tr(
                            $"任务总数：{TaskController.Instance.MainTasks.Count} | 监控数：{Watched().Count} | CPU：{debugTool.CpuUsage:f0}%"
                        )
                    )
                    .Small()
                    .Dim(),
                Label(() => Tr("No orders are waiting.")).Dim().VisibleWhen(() => watched.Count == 0),
                Scroll().Gap(4).MaxHeight(400).Each(Watched, task => new TaskButton(task, isExtended: true))
            )
            .Width(640);
    }

    private List<AITask> Watched()
    {
        watched.AddRange([.. TaskController.Instance.MainTasks.Except(watched)]);
        watched.RemoveAll(TaskButton.IsOver);
        return watched;
    }
}
