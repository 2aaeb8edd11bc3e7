/*
 * Condenses the matches of a campaign into counts, a median length and the share of wins in which
 * the boss was seen.
 */
using Twangkeep.Playtest.Players;

namespace Twangkeep.Playtest.Commands;

/// <param name="BossSeenShare">Of the wins, from 0 to 1.</param>
/// <param name="Errors">Errors logged.</param>
public sealed record CampaignReport(int LevelsWon, int Matches, double MedianMatchSeconds, double BossSeenShare, int Errors)
{
    public static CampaignReport Of(int levelsWon, List<MatchReport> matches, int errors)
    {
        var seconds = matches.Select(match => match.Seconds).Order().ToList();
        // Averages the two middle values: indexes 1 and 2 of 4, or index 2 twice of 5. The list
        // must not be empty.
        var median = (seconds[(seconds.Count - 1) / 2] + seconds[seconds.Count / 2]) / 2;
        // Without a win, DefaultIfEmpty supplies a single 0, because Average throws on an empty
        // sequence.
        var bossShare = matches.Where(match => match.Won).Select(win => win.BossSeen ? 1 : 0).DefaultIfEmpty().Average();
        return new CampaignReport(levelsWon, matches.Count, Math.Round(median, 1), Math.Round(bossShare, 2), errors);
    }
}
