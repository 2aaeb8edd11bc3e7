using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Match.Hud;

/// <summary>Warns of the boss with a glowing rim and a pulsing icon, for as long as it is shown.</summary>
public sealed class BossIncomingPanel : GlowingPopup
{
    private const float SmallestScale = 0.8f;
    private const float ScaleRange = 0.4f;

    public required RectTransform bossIcon;
    public float scaleAnimationSpeed = 0.5f;

    public override void Initialize()
    {
        StartRoutine(PingPongPpu(float.PositiveInfinity));
        StartRoutine(ScaleUpAndDown());
    }

    private IEnumerator<Wait> ScaleUpAndDown()
    {
        while (true)
        {
            bossIcon.LocalScale = new Vector2(SmallestScale + Scalar.PingPong(Clock.Time * scaleAnimationSpeed, ScaleRange));
            yield return Wait.NextFrame;
        }
    }
}
