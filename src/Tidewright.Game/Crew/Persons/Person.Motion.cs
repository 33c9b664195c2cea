namespace Tidewright.Game.Crew;

// What the body is seen doing.
public partial class Person
{
    private Animator m_animator = null!;
    private PersonAction m_action;
    private bool isRunState;

    public PersonAction GetAction() => m_action;

    public void SetAction(PersonAction action)
    {
        if (action == m_action)
            return;
        ResetAction();
        m_action = action;
        SetActionFlag(true);
    }

    /// <summary>Shows the person asleep: on a bed with the head on its pillow, however it is turned, or else on the ground.</summary>
    public void LieDown(Construction? bed)
    {
        const int Sides = 4;
        var quarterTurns = (int)MathF.Round((bed?.SceneObject.Rotation ?? 0) / 90);
        m_animator.SetInt("pillow", bed is null ? 0 : 1 + (quarterTurns % Sides + Sides) % Sides);
        if (bed is not null)
            SceneObject.LocalScale = Vector2.One;
        SetAction(PersonAction.Sleep);
    }

    /// <summary>Stops the motion of the present action, unless that is lying dead.</summary>
    public void ResetAction()
    {
        if (m_action == PersonAction.Die)
            return;
        SetActionFlag(false);
        // Otherwise the same action could not be taken up again after a walk.
        m_action = PersonAction.Idle;
    }

    public void SetRunState(bool isRun)
    {
        m_animator.SetBool("isRun", isRun);
        if (isRunState == isRun)
            return;
        isRunState = isRun;
        if (isRun)
            ResetAction();
    }

    /// <summary>Colours the body, as some states do; white is its own look.</summary>
    public void Tint(Color color) => Require<SpriteRenderer>().color = color;

    private void SetActionFlag(bool isOn)
    {
        var flag = m_action switch
        {
            PersonAction.Work => "isWork",
            PersonAction.Die => "isDie",
            PersonAction.Carry => "isCarry",
            PersonAction.Eat => "isEat",
            PersonAction.Sleep => "isSleep",
            PersonAction.Fishing => "isFishing",
            _ => null,
        };
        if (flag is not null)
            m_animator.SetBool(flag, isOn);
    }
}
