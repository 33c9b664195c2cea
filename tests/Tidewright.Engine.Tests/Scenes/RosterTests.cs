/*
 * Checks that a Roster visits only enabled members and keeps the rest in joining order. One roster
 * runs through all rows, so a row starts from what the row before left behind.
 */
namespace Tidewright.Engine.Tests.Scenes;

public sealed class RosterTests : HookFixture
{
    [Fact]
    public void Leavers_drop_out_wherever_they_stand_and_the_rest_keep_the_order_in_which_they_joined()
    {
        var roster = new Roster<Probe>();
        var probes = "abcdef".Select(name => Spawn(name.ToString())).ToDictionary(probe => probe.SceneObject.Name);
        foreach (var probe in probes.Values)
            roster.Add(probe);

        // Each row switches some off or on, then rejoins the ones switched on, as an activation hook would.
        (string Off, string On, string Visited)[] rows =
        [
            ("", "", "a b c d e f"),
            ("b e", "", "a c d f"),
            ("", "b", "a c d f b"),
            // Back before any visit swept it out: it keeps its place.
            ("a", "a", "a c d f b"),
            ("f a", "", "c d b"),
            ("", "a f", "c d b a f"),
        ];
        // Members go off before others come on, so the row with a in both columns takes it out and
        // back with no visit between. Its second Add must neither move nor double it.
        foreach (var (off, on, visited) in rows)
        {
            foreach (var name in off.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                probes[name].Enabled = false;
            foreach (var name in on.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                probes[name].Enabled = true;
                roster.Add(probes[name]);
            }
            // Visits twice, because the first pass may sweep out leavers while it walks and the
            // second must find the same order afterwards.
            for (var visit = 0; visit < 2; visit++)
            {
                List<string> seen = [];
                foreach (var probe in roster)
                    seen.Add(probe.SceneObject.Name);
                Assert.Equal(visited, string.Join(" ", seen));
            }
        }
    }
}
