/*
 * Checks the roster as plain data, without building a model. It covers the group sizes, the order
 * of the combined list, and the rules that keep names and looks distinguishable.
 */
using Zorvane.Authoring.Fighters;

namespace Zorvane.Game.Tests.Models;

public sealed class FighterRosterTests
{
    [Fact]
    public void The_roster_has_six_players_four_opponents_and_three_bosses()
    {
        // The counts are minimums, so a group may grow, but All must stay players, then opponents,
        // then bosses, in that order.
        Assert.True(FighterRoster.Players.Count >= 6);
        Assert.True(FighterRoster.Opponents.Count >= 4);
        Assert.True(FighterRoster.Bosses.Count >= 3);
        Assert.Equal(FighterRoster.Players.Concat(FighterRoster.Opponents).Concat(FighterRoster.Bosses), FighterRoster.All);
    }

    [Fact]
    public void No_name_is_empty_or_found_inside_another_so_icons_match_by_substring()
    {
        var names = FighterRoster.All.Select(l => l.Name).ToArray();

        Assert.All(names, n => Assert.False(string.IsNullOrWhiteSpace(n)));
        // Containment works one way only, so each pair is tried in both orders; "Ann" would be
        // rejected beside "Joanne" because case is ignored.
        foreach (var a in names)
            foreach (var b in names.Where(b => !ReferenceEquals(a, b)))
                Assert.False(b.Contains(a, StringComparison.OrdinalIgnoreCase), $"'{a}' is found inside '{b}'.");
    }

    [Fact]
    public void No_two_fighters_share_a_silhouette_or_a_colour_scheme()
    {
        var looks = FighterRoster.All;
        for (int i = 0; i < looks.Count; i++)
            for (int j = i + 1; j < looks.Count; j++)
            {
                var (a, b) = (looks[i], looks[j]);
                Assert.False(a.Features == b.Features, $"{a.Name} and {b.Name} wear the same features.");
                // Sharing a top or trousers alone is allowed; only both together count as dressing
                // alike.
                Assert.False(a.Colors.Top == b.Colors.Top && a.Colors.Trousers == b.Colors.Trousers, $"{a.Name} and {b.Name} dress alike.");
            }
    }
}
