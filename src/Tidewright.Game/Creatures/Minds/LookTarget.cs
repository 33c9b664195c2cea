namespace Tidewright.Game.Creatures;

/// <summary>Gives the tree one of the crew as its target, and fails once when that one has died.</summary>
public sealed class LookTarget : TreeNode
{
    private Biology? biology;

    protected override NodeStatus OnUpdate()
    {
        if (Target is null)
        {
            if (Hostile.RandomCrew() is not { } person)
                return NodeStatus.Failure;
            (Target, biology) = (person.SceneObject, person);
        }
        if (biology is not { IsDead: true })
            return NodeStatus.Success;
        Target = null;
        return NodeStatus.Failure;
    }
}
