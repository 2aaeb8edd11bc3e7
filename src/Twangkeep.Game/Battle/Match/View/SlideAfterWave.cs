using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;

namespace Twangkeep.Game.Battle.Match.View;

/// <summary>Moves the view along the battlefield by sliding the scenery left, after each wave and after each perk pick.</summary>
public sealed class SlideAfterWave : Singleton<SlideAfterWave>
{
    private const float SlideSeconds = 1;
    private const float DelayAfterWave = 1.75f;
    private const float DelayAfterPick = 0.5f;

    public required Transform slideTransform;
    public float slideDistance = 5;

    /// <summary>The slide that follows a perk pick.</summary>
    public void SlideToLeft() => StartRoutine(SlideLeft(SlideSeconds, DelayAfterPick));

    /// <summary>Starts from where the scenery stands after the delay, unless the match has ended by then.</summary>
    public IEnumerator<Wait> SlideLeft(float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        if (GameManager.Instance is { IsGameOver: true })
        {
            yield break;
        }

        var start = slideTransform.Position;
        var end = start - new Vector2(slideDistance, 0);
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            slideTransform.Position = Vector2.Lerp(start, end, Scalar.SmoothStep(elapsed / duration));
            yield return Wait.NextFrame;
        }

        slideTransform.Position = end;
    }

    protected override void OnEnable() => EventBus.Subscribe<WaveCompletedEvent>(OnWaveCompleted);

    protected override void OnDisable() => EventBus.Unsubscribe<WaveCompletedEvent>(OnWaveCompleted);

    private void OnWaveCompleted(WaveCompletedEvent _)
    {
        if (!WaveController.Required.IsLastWave)
        {
            StartRoutine(SlideLeft(SlideSeconds, DelayAfterWave));
        }
    }
}
