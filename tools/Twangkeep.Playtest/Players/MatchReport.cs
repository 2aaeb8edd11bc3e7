namespace Twangkeep.Playtest.Players;

/// <param name="Seconds">Game time.</param>
/// <param name="BallsLost">
/// Fired, but gone astray, vanished or come to rest before their heroes stood on the lane. The game removes the balls still
/// on their way when a wave ends, and those are not counted.
/// </param>
/// <param name="MissedDrags">Drags of a rope node that left it anywhere but on the cell aimed at.</param>
/// <param name="Errors">Errors logged.</param>
public sealed record MatchReport(
    bool Finished, bool Won, double Seconds, int WavesCompleted, bool BossSeen, int BallsFired, int BallsLost, int RopeBounces,
    int MissedDrags = 0, int Errors = 0);
