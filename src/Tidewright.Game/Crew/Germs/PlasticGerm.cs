namespace Tidewright.Game.Crew;

/// <summary>Now and then someone painfully brings up goods.</summary>
public sealed class PlasticGerm : GermsUnit
{
    /// <summary>The chance in each second.</summary>
    public float rate;
    public ResourceItem resourceItem = new();

    protected override void OnUpdate()
    {
        if (IsSecondUp())
            StrikeAnyone(Retch);
    }

    private void Retch(Person person)
    {
        if (!Chance.Roll(rate))
            return;
        EntityUtil.OnDrop(person, out _, resourceItem.resourceId, resourceItem.count);
        person.OnHurt(resourceItem.count, null);
    }
}
