namespace Tidewright.Game.UI;

/// <summary>The bar over a person that shows how far the work in hand has come.</summary>
public sealed class WorkProgressSlider : Component
{
    private AIBehavior m_AIBehavior = null!;

    private AIAction? CurrentAction => m_AIBehavior.AITasks is [var task, ..] ? task.CurrentAction : null;

    protected override void OnBeforeFirstFrame()
    {
        m_AIBehavior = GetInParents<Person>()!.IBehavior;
        this.Show(InWorld(Bar(() => CurrentAction?.Progress ?? 0, Theme.Gold).Size(44, 8)))
            .VisibleWhen(() => CurrentAction is { IsShowProgress: true });
    }
}
