using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Platform.Effects;

namespace Twangkeep.Game.Battle.Units;

/// <summary>The base of either side. It falls when the health on its object runs out; the enemy's fall ends the wave.</summary>
public sealed class Castle : Component
{
    public bool isPlayer;
    public FeedbackPlayer? destroyFeedback;

    public bool IsPlayer => isPlayer;

    protected override void OnCreate() => SceneObject.Get<Health>()?.OnDeath += HandleDeath;

    private void HandleDeath()
    {
        destroyFeedback?.Play();
        EventBus.Publish(new BaseDestroyedEvent(isPlayer));
        if (!isPlayer)
        {
            WaveController.Instance?.CompleteCurrentWave();
        }

        SceneObject.Destroy();
    }
}
