namespace Twangkeep.Game.UI.Popups;

/// <summary>Warns that the base is low. It glows until its automatic close, and not at all without one.</summary>
public sealed class HealthLowPopup : GlowingPopup
{
    public override void Show(float fadeDuration)
    {
        base.Show(fadeDuration);
        StartRoutine(PingPongPpu(autoCloseTime));
    }
}
