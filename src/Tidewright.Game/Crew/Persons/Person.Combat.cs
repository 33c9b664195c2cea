namespace Tidewright.Game.Crew;

// Striking, being struck, and calling the whole crew to an enemy or a fire.
public partial class Person
{
    /// <summary>The damage of a blow for each point of strength.</summary>
    public const float BlowPerStrength = 10;

    private const float ShotPerMentality = 20;
    private const float GrudgeChance = 0.1f;

    public event Action<IAttacked>? OnAttackEvent;
    public event Action<float, IAttacker?>? OnHurtEvent;

    public float Interval => 1;

    /// <summary>What a bullet or bolt of this person deals.</summary>
    public float ShotDamage => Mentality * ShotPerMentality;

    /// <summary>Sends everyone against an attacker, or against whoever shot it.</summary>
    public static void TryAutoAttack(IAttacker? attacker)
    {
        if (
            attacker is Entity entity and IAttacked target
            && entity.Exists()
            && PlayerController.CheckAttack(entity, false)
        )
        {
            foreach (var person in PersonManager.Instance.people)
                TaskController.Instance.AddTaskToMain(new MyAttackTask(target), OptionMod.Attack, person);
            GoToWar(Tr("{0} attacks", entity.Title), entity.DefaultIcon);
        }
        if (attacker is Arrow_0 arrow)
            TryAutoAttack(arrow.Launcher as IAttacker);
    }

    /// <summary>Raises the alarm over a fire on the main ship.</summary>
    public static void TryAutoOutfire(Entity entity)
    {
        if (entity is not CatchFire fire)
            return;
        for (var i = 0; i < PersonManager.Instance.people.Count; i++)
            TaskController.Instance.AddTaskToMain(new MyOutfireTask(fire), OptionMod.Outfire, null);
        GoToWar(WhereFireIs(fire), fire.BurningTarget?.DefaultIcon);
        GameValue.Current.OptionMod = OptionMod.Outfire;
    }

    /// <summary>What burns, and whether it is on the hull or beside it: what rides the ship may hang over the water.</summary>
    private static string WhereFireIs(CatchFire fire)
    {
        var title = fire.BurningTarget?.Title ?? fire.Title;
        return MainShip.CheckOnShip(fire.Position)
            ? Tr("fire aboard, on {0}", title)
            : Tr("fire beside the ship, on {0}", title);
    }

    /// <summary>Who is behind a blow: the attacker, or whoever shot the arrow. None for a blow from nowhere.</summary>
    public static Entity? Striker(IAttacker? attacker) =>
        attacker is Arrow_0 { Launcher: { } launcher } ? launcher : attacker as Entity;

    public virtual void Attack(IAttacked attacked)
    {
        if (attacked is Biology { IsDead: true })
            return;
        attacked.OnHurt(Strength * BlowPerStrength, this);
        m_animator.Trigger("isAttack");
        GameAudioManager.Instance.AttackBGM(true);
        GameAudioManager.Instance.PlaySound(Sounds.Blow);
        OnAttackEvent?.Invoke(attacked);
        BearGrudge(attacked as Entity);
    }

    public virtual void OnHurt(float hurt, IAttacker? attacker)
    {
        if (IsDead)
            return;
        Health -= hurt;
        harm = (Striker(attacker)?.Title, IsBlow: true);
        m_animator.Trigger("isInjure");
        GameAudioManager.Instance.AttackBGM(true);
        TryAutoAttack(attacker);
        OnHurtEvent?.Invoke(hurt, attacker);
        BearGrudge(attacker as Entity);
    }

    /// <summary>Calls the crew to battle stations, and tells the player why when they were not there yet.</summary>
    private static void GoToWar(string why, Picture? icon)
    {
        var toggle = AssistOptionPanel.GetThis().warToggle;
        if (toggle.IsOn)
            return;
        toggle.IsOn = true;
        Announce(Tr("Battle stations: {0}", why), icon);
    }

    /// <summary>
    /// Tells the player, in red, what has just befallen the crew. The line waits until each person has announced the
    /// state that it set off (mourning, battle stations), so that it is the newest in the feed rather than buried.
    /// </summary>
    private static void Announce(string line, Picture? icon) =>
        MonoMgr.GetInstance().StartRoutine(AnnounceLater(line, icon));

    private static Routine AnnounceLater(string line, Picture? icon)
    {
        yield return Wait.Seconds(stateDeltaTime + Time.LongestFrame);
        LogPanel.OnLog(line, icon, ColorKind.Red);
    }

    private void BearGrudge(Entity? foe)
    {
        if (foe is null)
            return;
        var (name, word) = (
            Communicator.GetEntityName(foe.Title),
            Communicator.GetItemsName(Communicator.relationNames_1)
        );
        Communicator.OnLog(GrudgeChance, Tr($"{name} 是他的 {word}"));
    }
}
