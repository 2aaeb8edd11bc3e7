/*
 * Enters the match in a sandbox of its own and plays it, then copies the sandbox's error count
 * into the finished report.
 */
using Twangkeep.Playtest.Players;

namespace Twangkeep.Playtest.Commands;

/// <summary>Plays one match from a default save.</summary>
public static class MatchCommand
{
    public static MatchReport Run(int arena, int level, int seed, Skill skill)
    {
        using var sandbox = new Sandbox(seed);
        Sandbox.EnterMatch(arena, level);
        return new MatchPlayer(new Hand(), skill).Play() with { Errors = sandbox.Errors };
    }
}
