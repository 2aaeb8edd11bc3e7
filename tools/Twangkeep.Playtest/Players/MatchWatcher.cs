using Twangkeep.Game.Battle.Machine.Balls;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;

namespace Twangkeep.Playtest.Players;

/// <summary>
/// Keeps the score of one match, and follows every fired ball until its hero stands on the lane as a fighter. The end of a
/// wave removes the balls in play without their heroes, so whatever is still on its way then is not followed further; a
/// ball that has come to rest is lost before that, since every bounce gives a ball its speed back and the chute carries it.
/// </summary>
public sealed class MatchWatcher : IDisposable
{
    private const float BelowTheLane = -10.5f;
    private const float RestingSeconds = 3;
    private const float RestingDistance = 0.05f;

    private static readonly Rect Machine = Rect.Between(new(-4.6f, -4), new(4.6f, 10.4f));
    private static readonly Rect Outlet = Rect.Between(new(-1, -5.3f), new(1, -3.5f));

    private readonly Hand hand;
    private readonly float start = Clock.Time;
    private readonly List<HeroBall> balls = [];
    private readonly HashSet<HeroBall> followed = [];
    private readonly Dictionary<HeroBall, (Vector2 Place, float Since)> lastMoves = [];
    private bool won;
    private bool bossSeen;
    private int wavesCompleted;
    private int ballsLost;

    public MatchWatcher(Hand hand)
    {
        this.hand = hand;
        hand.FramePassed += Look;
        World.Find<EnemySpawner>()?.BossAppeared += () => bossSeen = true;
        EventBus.Subscribe<WaveCompletedEvent>(OnWaveCompleted);
        EventBus.Subscribe<GameOverEvent>(OnGameOver);
    }

    public float Seconds => Clock.Time - start;

    public MatchReport Report() => new(
        GameManager.Required.IsGameOver, won, Math.Round(Seconds, 1), wavesCompleted, bossSeen, balls.Count, ballsLost,
        balls.Sum(ball => ball.RopeBounces));

    public void Dispose()
    {
        hand.FramePassed -= Look;
        EventBus.Unsubscribe<WaveCompletedEvent>(OnWaveCompleted);
        EventBus.Unsubscribe<GameOverEvent>(OnGameOver);
    }

    private static bool HasLanded(HeroBall ball) => ball.Hero is { IsAlive: true, IsIdle: false };

    /// <summary>
    /// A ball that left the machine anywhere but the exit, or fell from the chute; or a ball that is gone without having
    /// released a hero that is on its way down to the lane.
    /// </summary>
    private static bool IsLost(HeroBall ball)
    {
        if (ball.IsAlive)
        {
            var position = ball.Transform.Position;
            return ball.CanBounce ? !Machine.Contains(position) && !Outlet.Contains(position) : position.Y < BelowTheLane;
        }

        return ball.Hero is not { IsAlive: true, IsIdle: true } hero || IsHidden(hero) || hero.Transform.Position.Y < BelowTheLane;
    }

    /// <summary>A hero waits shrunk to nothing until its ball releases it.</summary>
    private static bool IsHidden(Unit hero) => hero.Transform.LocalScale == Vector2.Zero;

    private void Look()
    {
        for (var i = 0; i < World.Roots.Count; i++)
        {
            if (World.Roots[i].Get<HeroBall>() is { } ball && !followed.Contains(ball) && !balls.Contains(ball))
            {
                balls.Add(ball);
                followed.Add(ball);
            }
        }

        followed.RemoveWhere(HasLanded);
        ballsLost += followed.RemoveWhere(ball => IsLost(ball) || HasStopped(ball));
    }

    private bool HasStopped(HeroBall ball)
    {
        if (!ball.IsAlive)
        {
            return false;
        }

        var place = ball.Transform.Position;
        if (!lastMoves.TryGetValue(ball, out var lastMove) || Vector2.Distance(lastMove.Place, place) > RestingDistance)
        {
            lastMoves[ball] = (place, Clock.Time);
            return false;
        }

        return Clock.Time - lastMove.Since > RestingSeconds;
    }

    private void StopFollowing()
    {
        followed.Clear();
        lastMoves.Clear();
    }

    private void OnWaveCompleted(WaveCompletedEvent _)
    {
        wavesCompleted++;
        StopFollowing();
    }

    private void OnGameOver(GameOverEvent result)
    {
        won = result.IsPlayerWinner;
        StopFollowing();
    }
}
