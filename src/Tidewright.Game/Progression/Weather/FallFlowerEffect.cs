namespace Tidewright.Game.Progression;

/// <summary>Falling blossom, which cheers the crew and quickens the step of those who saw it begin.</summary>
public sealed class FallFlowerEffect : WeatherEffect
{
    public float moveSpeed;
    public float moodSpeed;

    private List<Person> quickened = [];

    protected override void OnBeforeFirstFrame()
    {
        quickened = [.. People];
        Quicken(moveSpeed);
    }

    protected override void OnFrame()
    {
        foreach (var person in People)
            person.MoodDegree += moodSpeed * Time.Delta;
    }

    protected override void OnEnded() => Quicken(-moveSpeed);

    private void Quicken(float speed) => quickened.ForEach(person => person.moveSpeed.tempValue += speed);
}
