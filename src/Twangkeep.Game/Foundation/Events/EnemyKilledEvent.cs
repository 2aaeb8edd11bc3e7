namespace Twangkeep.Game.Foundation.Events;

/// <summary>An enemy was killed for a reward.</summary>
public sealed record EnemyKilledEvent(int RewardAmount, SceneObject Enemy);
