/*
 * Shows four pieces of advice as rows of picture and text, followed by the controls that
 * QuickTutorialPanel.Controls supplies. The advice is fixed text that restates rules of the game,
 * such as the free first column of the research tree, so it has to be edited by hand when such a
 * rule changes.
 */
namespace Tidewright.Game.UI;

/// <summary>The game in one window: what to do first, and the controls.</summary>
public sealed class FastTutorialPanel : Component
{
    protected override void OnCreate() =>
        this.ShowWindow(
            Tr("First steps"),
            Column(
                Step(
                    "ui/modes/harvest",
                    Tr(
                        "Sail close to whatever drifts by, choose Gather and drag a box over it. The crew does the rest."
                    )
                ),
                Step(
                    "ui/icons/research",
                    Tr("Research unlocks what you can build. The first column of the tree is free.")
                ),
                Step(
                    "ui/stats/moisture",
                    Tr(
                        "Build for water, food and sleep before anything else. Click a portrait to see what someone lacks."
                    )
                ),
                Step(
                    "ui/icons/skull",
                    Tr("Keep an eye on the countdowns in the upper left: raids come, and the seasons turn.")
                ),
                Divider(),
                QuickTutorialPanel.Controls()
            )
        );

    /// <summary>
    /// Takes text that has already been through Tr and does not translate it itself.
    /// </summary>
    private static Row Step(string icon, string text) => Row(Icon(icon, 52), Label(text).Grow()).Gap(14);
}
