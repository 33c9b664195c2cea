namespace Tidewright.Dev.Play;

public sealed partial class TestGame
{
    private const int MostClicks = 5;

    /// <summary>Selects something by a click, and presses a button of the menu that pops up over it.</summary>
    public TestGame OpenMenu(Entity entity, string button)
    {
        Step(2);
        // Each click on a crowded cell selects the next thing there.
        for (var left = MostClicks; left > 0 && entity.Require<EntityMenuer>().MenuCanvas is null; left--)
        {
            ClickWorld(entity.Position);
            Run(0.5f);
        }
        this.Click(button);
        return this;
    }

    /// <summary>Places a machine that needs no power to run.</summary>
    public T PlaceSelfPowered<T>(string entityKey, int x, int y)
        where T : Electric
    {
        var machine = Place<T>(entityKey, x, y);
        machine.inPower = 0;
        return machine;
    }

    /// <summary>Hands a construction a stack, as a carrier would.</summary>
    public void Deliver(IAcceptResource receiver, int resourceId, float count) =>
        receiver.Accept(Carried((Entity)receiver, resourceId, count));

    /// <summary>A stack as a carrier brings it to an entity, outside the store.</summary>
    public static EntityResource Carried(Entity receiver, int resourceId, float count)
    {
        EntityManager.Instance.TryCreateEntityResouce(
            Vector2.Zero,
            out var stack,
            resourceId,
            count,
            HoldState.Use,
            receiver.SceneObject,
            isDrop: false
        );
        return stack!;
    }
}
