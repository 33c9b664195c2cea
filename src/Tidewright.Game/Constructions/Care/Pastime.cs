namespace Tidewright.Game.Constructions;

/// <summary>What the exercise mat and the arcade cabinet share: they call the first gloomy person over until the mood is back.</summary>
internal sealed class Pastime(Construction place)
{
    /// <summary>What a slot of the time table at it costs of each need that it drains.</summary>
    public const float Effort = -5 / GameValue.PartRate;

    /// <summary>The shares of the mood maximum below which someone is called, and above which that one stops.</summary>
    public static readonly Vector2 UsualMoodRange = new(0.4f, 0.8f);

    private MyWorkTask? playTask;

    public Person? Player
    {
        get => playTask is { IsEnded: false } ? field : null;
        private set;
    }

    /// <summary>Calls a player or sends one away, and gives whoever is playing in this frame.</summary>
    public Person? Play(Vector2 moodRange)
    {
        if (Player is not { } player)
        {
            Invite(moodRange.X);
            return null;
        }
        if (!place.IsWorking)
            return null;
        if (player.MoodDegree <= moodRange.Y * player.MoodDegreeMax && player.VigorDegree > 0)
            return player;
        TaskController.Instance.RemoveAITaskImmediate(playTask);
        return null;
    }

    public string Statement(Vector2 moodRange) =>
        Tr($"\n使用者：{Player?.fullName ?? ""}\n")
        + Tr($"锻炼：心情低于 {moodRange.X:p0}者，恢复至 {moodRange.Y:p}结束\n");

    private void Invite(float gloomyBelow)
    {
        foreach (var person in PersonManager.Instance.people)
        {
            if (person.MoodDegree >= gloomyBelow * person.MoodDegreeMax || person.VigorDegree <= 0)
                continue;
            var task = new MyWorkTask(place);
            if (TaskController.Instance.AddTaskToMain(task, person))
                (Player, playTask) = (person, task);
            return;
        }
    }
}
