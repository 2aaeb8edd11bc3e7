using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;

namespace Twangkeep.Game.UI.Popups;

/// <summary>A notice that lasts until the wave is completed.</summary>
public sealed class ClickPopup : Popup
{
    protected override void OnEnable() => EventBus.Subscribe<WaveCompletedEvent>(WaveCompleted);

    protected override void OnDisable() => EventBus.Unsubscribe<WaveCompletedEvent>(WaveCompleted);

    private void WaveCompleted(WaveCompletedEvent _) => Close();
}
