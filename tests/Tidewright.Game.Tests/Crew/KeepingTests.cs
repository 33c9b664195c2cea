/*
 * Puts talents, states, equipment and germs on people and takes them off again, with loads in
 * between, to find values that drift. Values turns a person into one line of text that time alone
 * does not alter, and Everything adds health, inspiration, log and relations for the whole crew;
 * the tests compare such texts from before and after. The table test pairs each Case with the crew
 * member at the same index, so the order of the crew must survive a load. Records and Equipment
 * read the shared configuration, so new entries are covered without a change here.
 */
namespace Tidewright.Game.Tests.Crew;

/// <summary>Nothing that is put on a person, and no load, may leave a trace that it should not.</summary>
public sealed class KeepingTests
{
    [Fact]
    public void LoadingFiveTimesChangesNoValue()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var person = game.Crew[0];
        // All talents and all equipment go on one person together, so that any bonus applied twice
        // by a load shows in the text.
        foreach (var talent in Records.Where(record => record.buffEffect is BaseTalentEffect))
            person.Buffer.AddBuff(talent.id);
        foreach (var goods in Equipment)
            person.WearEquip(game.InHand(person, goods.id));
        game.Step(2);
        person.PerfectBaseProperty();
        person.Communicator.BaseTalk();
        var before = Everything(game);

        for (var load = 0; load < 5; load++)
        {
            game.SaveAndLoad();
            // Each load is compared with the state before the first one, so a small change that
            // adds up over several loads is caught as well.
            Assert.Equal(before, Everything(game));
            // Satiation is missing from the text because it sinks with time, so it is checked here
            // with a tolerance.
            Assert.Equal(game.Crew[0].SatiationDegreeMax, game.Crew[0].SatiationDegree, tolerance: 0.5f);
        }
    }

    [Fact]
    public void EveryTalentStateAndEquipmentComesOffAsItWentOn()
    {
        // Differences are gathered rather than asserted one by one, so a single run reports each
        // failing case by name.
        List<string> traces = [];
        using var game = TestGame.SmallSea(crew: 0);
        var cases = Records.Select(BuffCase).Concat(Equipment.Select(goods => EquipmentCase(game, goods))).ToList();
        // One person for each, so that one load serves the whole table.
        foreach (var _ in cases)
            NewFriendEventPanel.NewRoleJoin(new RoleProperty(RoleIds.Sailor) { goodTalent = null, badTalent = null });
        game.Step(2);
        var bare = game.Crew.Select(Values).ToList();

        void Check(string moment, List<string> expected, Func<Case, bool> applies) =>
            traces.AddRange(
                cases
                    .Index()
                    .Where(each => applies(each.Item) && Values(game.Crew[each.Index]) != expected[each.Index])
                    .Select(each =>
                        $"{each.Item.Name} {moment}: {expected[each.Index]} became {Values(game.Crew[each.Index])}"
                    )
            );

        void Do(Func<Case, Action<Person>> act)
        {
            // Zip pairs case and person by position. The three steps afterwards give queued states
            // time to start or end before values are read.
            foreach (var (each, person) in cases.Zip(game.Crew))
                act(each)(person);
            game.Step(3);
        }

        Do(each => each.PutOn);
        Do(each => each.TakeOff);
        Check("taken off", bare, each => !each.Lasts);

        // A second round after the first removal: a leftover from round one would be included in
        // this dressed text and show up again when everything is taken off.
        Do(each => each.PutOn);
        var dressed = game.Crew.Select(Values).ToList();
        game.SaveAndLoad();
        // Only talents and equipment are expected to come back from a save. Other states are left
        // out here but still have to end bare below.
        Check("loaded", dressed, each => each.IsSaved);
        Do(each => each.TakeOff);
        Check("loaded and taken off", bare, each => !each.Lasts);

        Assert.True(traces.Count == 0, string.Join("\n", traces));
    }

    // Germs take the whole crew, so they cannot share the table above. Each is cured while one of its victims is away.
    [Fact]
    public void EveryGermComesOffAsItWentOn()
    {
        using var game = TestGame.SmallSea(crew: 2);
        game.Step(2);
        var bare = game.Crew.Select(Values).ToList();
        var germs = GermManager.Instance.GermConfigs;
        // Pins the germ ids to 0 through 15 in order, so a germ added or renumbered makes this
        // test fail until it is looked at again.
        Assert.Equal(Enumerable.Range(0, 16), germs.Select(germ => germ.id));

        germs.ForEach(GermManager.Instance.AddGerm);
        game.Step(3);
        var sick = game.Crew.Select(Values).ToList();
        Assert.Equal((75f, 0f, 0f), (game.Crew[0].HealthMax, game.Crew[0].Mentality, game.Crew[0].Charm));
        // Loading twice in a row shows an effect that is applied once more with every load.
        game.SaveAndLoad().SaveAndLoad();
        Assert.Equal(sick, game.Crew.Select(Values));

        var (diver, newcomer) = (game.Crew[1], game.Recruit(RoleIds.Sailor));
        // The diver is away while the germs are cured, and the newcomer joined after they broke
        // out. The cure must reach the first, and must not take from the second a penalty that was
        // never applied, hence the plain 100 below.
        PersonManager.Instance.GoBackPerson(diver, isGo: true);
        germs.ForEach(GermManager.Instance.RemoveGerm);
        PersonManager.Instance.GoBackPerson(diver, isGo: false);
        Assert.Equal(bare, [Values(game.Crew[0]), Values(diver)]);
        Assert.Equal(100, newcomer.HealthMax);
        for (var hit = 0; hit < 30; hit++)
            diver.OnHurt(1, null);
        // Thirty hits after the cure must create no Arrow_0, so no germ still listens to the
        // wounds of this person.
        Assert.Empty(game.All<Arrow_0>());
        game.SaveAndLoad();
        Assert.DoesNotContain(true, GermManager.Instance.GermStates.Values);
    }

    [Fact]
    public void WornEquipmentStillActsAfterALoadAndOnlyOnItsWearer()
    {
        using var game = TestGame.SmallSea(crew: 2);
        foreach (var goods in Equipment.Where(goods => goods.effects is [LeafEquipEffect or ImmuneEquipEffect]))
            game.Crew[0].WearEquip(game.InHand(game.Crew[0], goods.id));
        game.SaveAndLoad();

        foreach (var person in game.Crew)
        {
            person.Health = 50;
            person.Buffer.AddBuff(Buffs.Poisoned);
        }
        game.Pass(4);
        // Both start at 50 and are poisoned. The wearer ends at 51, healed and unharmed, while the
        // other loses half a point; once the equipment is off, the first person loses the same
        // half point, from 51 to 50.5.
        Assert.Equal(51, game.Crew[0].Health, tolerance: 0.1f);
        Assert.Equal(49.5f, game.Crew[1].Health, tolerance: 0.1f);

        game.Crew[0].RoleBag.UnWearEquip();
        game.Crew[0].Buffer.AddBuff(Buffs.Poisoned);
        game.Pass(4);
        Assert.Equal(50.5f, game.Crew[0].Health, tolerance: 0.1f);
    }

    [Fact]
    public void AGunFiresOnlyForItsWearerAndOnlyWhileWorn()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var gun = Equipment.First(goods => goods.effects is [GunEquipEffect]).id;
        var (shooter, other) = (game.Crew[0], game.Crew[1]);
        var target = game.Spawn<Child>("child", 6, 0);
        (shooter.mentality.baseValue, shooter.strength.baseValue, other.strength.baseValue) = (3, 0, 0);
        shooter.WearEquip(game.InHand(shooter, gun));
        other.WearEquip(game.InHand(other, gun));
        // Wearing the gun and taking it off must leave no attack behind, so of the two attacks
        // below only the shooter's makes a shot.
        other.RoleBag.UnWearEquip();

        other.Attack(target);
        shooter.Attack(target);
        var shot = Assert.Single(game.All<Arrow_0>());
        Assert.Equal((shooter, 60f), (shot.Launcher as Person, shot.attackMax));
    }

    private static IEnumerable<BuffConfig> Records => ConfigurationManager.Instance.BuffConfigItems.Values;

    private static IEnumerable<EntityResourceConfigItem> Equipment =>
        ConfigurationManager.Instance.EntityResourceConfigItems.Values.Where(goods => goods.isEquip);

    /// <summary>
    /// Describes one buff record as a table row. Only talents count as saved, and the plague effect
    /// and role effects marked isAlway are allowed to leave something behind.
    /// </summary>
    private static Case BuffCase(BuffConfig record) =>
        new(
            record.guid,
            person => person.Buffer.AddBuff(record.id),
            person => person.Buffer.RemoveBuff(record.id),
            IsSaved: record.buffKind == BuffKind.Talent,
            Lasts: record.buffEffect is PlagueStateEffect or BaseStateRoleEffect { isAlway: true }
        );

    private static Case EquipmentCase(TestGame game, EntityResourceConfigItem goods) =>
        new(
            goods.guid,
            person => person.WearEquip(game.InHand(person, goods.id)),
            person => person.RoleBag.UnWearEquip(),
            IsSaved: true,
            Lasts: false
        );

    /// <summary>The values of a person that time alone does not change.</summary>
    private static string Values(Person person)
    {
        float[] values =
        [
            person.moveSpeed.Value,
            person.strength.Value,
            person.mentality.Value,
            person.charm.Value,
            person.HealthMax,
            person.SatiationDegreeMax,
            person.MoistureDegreeMax,
            person.VigorDegreeMax,
            person.MoodDegreeMax,
            person.SatiationSpeedStand,
            person.MoistureSpeedStand,
            person.VigorSpeedStand,
            person.MoodSpeedStand,
            person.DryingRate,
            person.KeepWarmRate,
            person.ImmunityRate,
            person.viewSize,
            person.excreteTimeMax,
            person.inspirationUnit.speeds[0],
            person.RoleBag.Equip.Count,
        ];
        var talents = person.Buffer.Buffs.Where(buff => buff.IsTalent).Select(buff => buff.buffConfig);
        // Five significant digits hide rounding noise from adding and subtracting bonuses. Only
        // talents are listed by name, as passing states come and go.
        return $"{string.Join(' ', values.Select(value => $"{value:g5}"))} {person.isForcedTask} {person.Require<SpriteRenderer>().color} {string.Join(' ', talents)}";
    }

    /// <summary>
    /// Health is rounded to whole points, so a small change during the steps of a load does not
    /// count as a difference.
    /// </summary>
    private static List<string> Everything(TestGame game) =>
        [
            $"{TechTreeManager.Instance.Inspiration}",
            .. game.Crew.Select(person =>
                $"{person.fullName} {Values(person)} {person.Health:f0} {person.inspirationUnit.InspirationValue} {person.Communicator.Log} "
                + string.Join(
                    ' ',
                    person.Communicator.RelationItems.Select(item => $"{item.person.fullName}={item.rate}")
                )
            ),
        ];

    /// <param name="Lasts">It is meant to leave something behind.</param>
    private sealed record Case(string Name, Action<Person> PutOn, Action<Person> TakeOff, bool IsSaved, bool Lasts);
}
