/*
 * Plays a whole campaign in one sandbox, so progress and purchases carry over from match to match.
 * After the tutorial, each turn shops, starts a match, plays it, writes a diary line and leaves
 * the result screen. The loop ends when all levels are won, at the limit on matches or at an
 * unfinished match, and the matches are then summed up in a report.
 */
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Playtest.Players;

namespace Twangkeep.Playtest.Commands;

/// <summary>The skilled player plays from a new save until every level is won, and shops between the matches.</summary>
public static class CampaignCommand
{
    private const int Levels = ArenaProgressData.ArenaCount * ArenaProgressData.LevelCount;
    private const int MostMatches = 120;

    /// <summary>
    /// Negative levels count as none won, so arenas at 3, 0 and -1 give 3.
    /// </summary>
    private static int LevelsWon => SaveManager.Instance.GameData.arenaProgress.Sum(arena => Math.Max(arena.currentLevel, 0));

    /// <summary>Gives up after <see cref="MostMatches"/>, or at a match that does not finish.</summary>
    /// <param name="diary">Takes a line for each match.</param>
    public static CampaignReport Run(int seed, TextWriter diary)
    {
        using var sandbox = new Sandbox(seed);
        var hand = new Hand();
        var menu = new MenuPlayer(hand);
        List<MatchReport> matches = [];
        menu.FinishTutorial();
        while (LevelsWon < Levels && matches.Count < MostMatches)
        {
            var purchases = menu.Shop();
            menu.StartMatch();
            // Written down before the match is played, so the line shows what the player went in
            // with and not what the match brought in.
            var belongings = DescribeSave(purchases);
            var match = new MatchPlayer(hand, Skill.Skilled).Play();
            matches.Add(match);
            diary.WriteLine($"{matches.Count,3}  {Describe(match)}  {belongings}");
            // The unfinished match is already in the list and the diary, so the report counts it;
            // only leaving its result is skipped.
            if (!match.Finished)
            {
                break;
            }

            menu.LeaveResult();
        }

        return CampaignReport.Of(LevelsWon, matches, sandbox.Errors);
    }

    /// <summary>
    /// Reads the arena and level at the time of the call, so Run calls it before leaving the
    /// result. Both count from 0, hence the + 1.
    /// </summary>
    private static string Describe(MatchReport match) =>
        $"arena {SaveManager.Instance.CurrentArena + 1} level {SaveManager.Instance.CurrentArenaLevel + 1}  "
        + $"{(match.Won ? "won " : "lost")} after {match.WavesCompleted} waves, {match.Seconds,3:F0} s";

    private static string DescribeSave(int purchases)
    {
        var save = SaveManager.Instance;
        var deck = save.GetDeckUnitIds().Select(id => $"{id} {save.GetUnitData(id)?.level}");
        return $"bought {purchases,2}, kept {save.GameData.currency.coins,3} coins {save.GameData.currency.gems,4} gems  "
            + $"track {save.GetTotalUpgradeCount(),2}  {string.Join(", ", deck)}";
    }
}
