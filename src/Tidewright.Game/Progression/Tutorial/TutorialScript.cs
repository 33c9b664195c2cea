/*
 * Builds the ordered list that TutorialModule walks by index. The module calls Steps once, before
 * its first frame, and GoStep then picks the entry at the saved tutorialIndex. Each entry pairs
 * its words with the goal that the module begins, watches on each frame until its progress reaches
 * 1, and ends before it goes on. Steps for touch screens come from OnlyOnPortal and drop out of
 * the list elsewhere, so the place of a later step depends on VersionMode.isMQuorv. The class
 * keeps no state of its own: what changes during play lives in the goals and in GameValue.
 */
namespace Tidewright.Game.Progression;

/// <summary>The steps of the tutorial, in the words of the guide bird. Saves know a step by its place.</summary>
public static class TutorialScript
{
    /// <summary>
    /// Each call makes new goals, so a list made for one world shares no goal with the list of
    /// another. Titles go through Tr here and then stay as they are, while the longer texts wait in
    /// functions, so a key that is bound anew during the tutorial shows up the next time its text
    /// is asked for.
    /// </summary>
    public static List<TutorialStep> Steps()
    {
        // The order here is the order of play, and a saved tutorialIndex is a bare number into it.
        // A step put in ahead of others moves them all on by one: with a new step before Gather, a
        // save that stopped at Gather would resume at the new step instead. The elements may be
        // null so that an optional step can keep its place among the rest.
        TutorialStep?[] steps =
        [
            new(
                Tr("Welcome aboard"),
                () =>
                    Tr(
                        "Ahoy, captain! I am Old Pilot. You give the orders, and the crew carries them out by itself. Follow my golden arrow and you cannot go wrong: nobody dies for good while I am watching."
                    ),
                new ReadTutorialEvent(),
                HidesOrders: true
            ),
            new(
                Tr("Look around"),
                () =>
                    Tr(
                        "Rest the pointer against an <b>edge of the screen</b> to scroll that way. Turn the <b>mouse wheel</b> to zoom."
                    ),
                new ViewTutorialEvent(),
                HidesOrders: true
            ),
            new(
                Tr("Find the ship"),
                () =>
                    Tr(
                        $"Whoops, we have lost her! Click <b>Follow the ship</b> under the map (key <b>[{KeyCaption(PlayerKeyboard.ViewKey)}]</b>), and the view stays with her."
                    ),
                new CameraFollowTutorialEvent(),
                HidesOrders: true
            ),
            OnlyOnPortal(
                Tr("The stick"),
                () => Tr("On a touch screen, the <b>stick</b> steers the ship just as the keys do.")
            ),
            new(Tr("Set sail"), Steering, new ShipMoveTutorialEvent()),
            new(
                Tr("Gather"),
                () =>
                    Tr(
                        "Let the ship come to rest. Choose <b>Gather</b> on the bar below, then <b>drag a box</b> over the driftwood and the rocks. The crew reaches three cells out. More will turn up, so keep marking it."
                    ),
                new HarvestTutorialEvent()
            ),
            new(
                Tr("Break it up"),
                () =>
                    Tr(
                        "A chest! <b>Sail right up to it</b>, choose <b>Demolish</b> and click it. The same order takes down what you have built, and gives the materials back."
                    ),
                new DestoryTutorialEvent()
            ),
            OnlyOnPortal(
                Tr("More buttons"),
                () => Tr("The small <b>arrow</b> on the bar below unfolds the buttons for research, plans and the map.")
            ),
            new(
                Tr("Building starts with research"),
                () =>
                    Tr(
                        "You can only build what you have researched. Open <b>Research</b>, pick a study and click its green button. The first ones are free and take no time: learn these three."
                    ),
                new ResearchTutorialEvent()
            ),
            new(
                Tr("Furnish the deck"),
                () =>
                    Tr(
                        "Click <b>Build</b>, pick a thing from its tab, then click a free spot on deck. A meal at a table cheers anyone up. A <b>right click</b> puts any tool away."
                    ),
                new BuildTutorialEvent()
            ),
            new(
                Tr("Plans start switched off"),
                () =>
                    Tr(
                        "Build a <b>bucket hoist</b> at the ship's edge. Then click it, open <b>Working hours</b> and switch some on. Remember this: <b>stills, fishing spots and stoves also stand idle until you give them a plan.</b>"
                    ),
                new WaterTutorialEvent()
            ),
            new(
                Tr("Arm yourself"),
                () =>
                    Tr(
                        "Here is a spear. Open <b>Equipment</b> among the stores on the left, click the spear, choose <b>Wear</b> and pick who gets it. They put it on once they have finished the job at hand."
                    ),
                new EquipTutorialEvent()
            ),
            new(
                Tr("Sow"),
                () =>
                    Tr(
                        "I have found you some planters. Choose <b>Sow</b>, pick a seed and click <b>three planters</b>. The crew waters them from your fresh water, and they ripen in a few days."
                    ),
                new PlantTutorialEvent()
            ),
            new(
                Tr("Another pair of hands"),
                () =>
                    Tr(
                        "A tavern boat, and the drinks are on me. <b>Sail close</b>, click the boat, choose <b>Meet the sailors</b> and hire whoever you like."
                    ),
                new RoleJoinTutorialEvent()
            ),
            new(
                Tr("Fire!"),
                () =>
                    Tr(
                        "Time for a drill: three fires. The crew runs to a fire aboard by itself. If one is overlooked, choose the fire order on the bar below and <b>click the flames</b>."
                    ),
                new OutFireTutorialEvent()
            ),
            new(
                Tr("Raiders!"),
                () =>
                    Tr(
                        "Three harpy bats, one after another. Choose <b>Attack</b> and <b>drag a box</b> over each as it comes near. After a real fight, <b>right-click</b> to stand down, or nobody will eat or sleep."
                    ),
                new AttackTutorialEvent()
            ),
            new(
                Tr("Land ho"),
                () =>
                    Tr(
                        "Islands have timber, clay and ore. <b>Follow the arrow</b> until the shore is near, and build a <b>springboard</b> at the ship's edge. Then click it and choose <b>Go ashore</b>."
                    ),
                new LandTutorialEvent()
            ),
            new(
                Tr("All aboard"),
                () =>
                    Tr(
                        "A springboard only goes one way, so click <b>Emergency recall</b> in its window. It stings a little! A <b>gangway</b>, built where the ship touches the shore, lets the crew walk both ways."
                    ),
                new ReturnTutorialEvent()
            ),
            new(
                Tr("Fair winds"),
                () =>
                    Tr(
                        "That is all I know! Next, build a <b>still</b> for fresh water, then research and build a <b>fishing spot</b>, a <b>stove</b> and <b>beds</b>, and switch their plans on. The <b>Wiki</b> knows the rest."
                    ),
                new ReadTutorialEvent()
            ),
        ];
        // OfType passes over the nulls and keeps the order, which leaves 19 steps with the two
        // optional ones and 17 without. Gather is thus at index 5 or at index 4. When the last
        // step is done, GoStep asks for the index just past the end, gets null, and takes that as
        // the tutorial's success.
        return [.. steps.OfType<TutorialStep>()];
    }

    /// <summary>
    /// Gives null wherever isMQuorv is false, which Steps then filters out. The caller has put the
    /// title through Tr by then in either case, but the text function is not called for a step that
    /// is left out. HidesOrders stays false, as the bottom bar is what the second of these steps
    /// talks about.
    /// </summary>
    private static TutorialStep? OnlyOnPortal(string title, Func<string> text) =>
        VersionMode.isMQuorv ? new(title, text, new ReadTutorialEvent()) : null;

    /// <summary>
    /// Steps hands this over as a method, not as a finished string, so both the key captions and
    /// the choice between the two ways of steering are made anew whenever the text is asked for.
    /// </summary>
    private static string Steering()
    {
        // Both wordings need these captions, set side by side with a space between: captions Q and
        // E would give "Q E". Only the wording for real sailing adds the two sail keys.
        var keys = string.Join(" ", PlayerKeyboard.FleetDirverKeys.Select(KeyCaption));
        return ShipMoveControl.IsReal
            ? Tr(
                $"Press <b>{KeyCaption(PlayerKeyboard.SailUp)}</b> to set the sail and <b>{KeyCaption(PlayerKeyboard.SailDown)}</b> to furl it, and work the rudder with <b>{keys}</b>. Take her for a spin, and keep clear of the shore."
            )
            : Tr($"Hold <b>{keys}</b> and the ship sails that way. Take her for a spin, and keep clear of the shore.");
    }
}
