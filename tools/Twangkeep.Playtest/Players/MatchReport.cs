namespace Twangkeep.Playtest.Players;

/// <param name="Seconds">Game time.</param>
/// <param name="BallsLost">Left the machine anywhere but the exit, or released a hero that never landed.</param>
/// <param name="Errors">Errors logged.</param>
public sealed record MatchReport(
    bool Finished, bool Won, double Seconds, int WavesCompleted, bool BossSeen, int BallsFired, int BallsLost, int RopeBounces, int Errors = 0);
