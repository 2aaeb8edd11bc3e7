namespace Twangkeep.Platform.Diagnostics;

/// <summary>Reports on how the game is played. They are lines in the log and never leave the machine.</summary>
public static class Analytics
{
    public static void GameStarted(string levelName) => Log.Info($"[Analytics] Game started: {levelName}");

    public static void GameFinished(bool completed, float score) =>
        Log.Info(FormattableString.Invariant($"[Analytics] Game finished: completed {completed}, score {score}"));
}
