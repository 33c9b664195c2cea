namespace Tidewright.Game.Progression;

// How a person is away from the ship for a while: carried off, or on a dive.
public sealed partial class KidnapEventEffect
{
    /// <summary>The person's plans are kept for the return.</summary>
    public static void OnLeave(Person person)
    {
        person.SceneObject.IsActiveSelf = false;
        PersonManager.Instance.GoBackPerson(person, isGo: true);
        TaskController.Instance.RemovePerson(person);
    }

    public static void OnReturn(Person person)
    {
        person.SceneObject.IsActiveSelf = true;
        MyLandingReturnAction.OnReturnShip(person, Vector2.Zero);
        PersonManager.Instance.GoBackPerson(person, isGo: false);
        TaskController.Instance.AddPerson(person);
    }
}
