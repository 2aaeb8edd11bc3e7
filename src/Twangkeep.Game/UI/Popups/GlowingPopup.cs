using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.UI.Popups;

/// <summary>A warning whose red rim swells and shrinks in step with the game clock.</summary>
public abstract class GlowingPopup : Popup
{
    public required Image redPanel;
    public float glowAnimationSpeed = 0.5f;
    public float maxPpu = 1;
    public float minPpu = 0.1f;

    /// <summary>Seconds since the glow last began.</summary>
    public float elapsedTime;

    protected IEnumerator<Wait> PingPongPpu(float seconds)
    {
        for (elapsedTime = 0; elapsedTime < seconds;)
        {
            redPanel.PixelsPerUnitMultiplier = minPpu + Scalar.PingPong(Clock.Time * glowAnimationSpeed, maxPpu - minPpu);
            elapsedTime += Clock.DeltaTime;
            yield return Wait.NextFrame;
        }
    }
}
