using Twangkeep.Game.Battle.Machine.Balls;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;

namespace Twangkeep.Playtest.Players;

/// <summary>Keeps the score of one match, and follows every ball from the cannon until its hero stands on the lane.</summary>
internal sealed class MatchWatcher : IDisposable
{
    private const float BelowTheLane = -10.5f;

    private static readonly Rect Machine = Rect.Between(new(-4.6f, -4), new(4.6f, 10.4f));
    private static readonly Rect Outlet = Rect.Between(new(-1, -5.3f), new(1, -3.5f));

    private readonly Hand hand;
    private readonly float start = Clock.Time;
    private readonly List<HeroBall> balls = [];
    private readonly HashSet<HeroBall> followed = [];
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

    private static bool IsLost(HeroBall ball)
    {
        if (!ball.IsAlive)
        {
            return ball.Hero is { IsAlive: true, IsIdle: true } hero && hero.Transform.Position.Y < BelowTheLane;
        }

        var position = ball.Transform.Position;
        return ball.CanBounce ? !Machine.Contains(position) && !Outlet.Contains(position) : position.Y < BelowTheLane;
    }

    private static bool IsSettled(HeroBall ball) => !ball.IsAlive && ball.Hero is not { IsAlive: true, IsIdle: true };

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

        ballsLost += followed.RemoveWhere(IsLost);
        followed.RemoveWhere(IsSettled);
    }

    private void OnWaveCompleted(WaveCompletedEvent _) => wavesCompleted++;

    private void OnGameOver(GameOverEvent result) => won = result.IsPlayerWinner;
}
