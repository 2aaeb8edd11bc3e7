/*
 * Steps an image through its frames by adding up clock time, at most one step per update. OnCreate
 * finds the image and turns the component off when the list is empty. RestartAnimation rewinds and
 * enables it again, also after a run without loop has ended.
 */
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.UI.Effects;

/// <summary>Flips the image on its object through a list of sprites. The image's own sprite shows first.</summary>
public sealed class UIFrameByFrameAnimator : Component
{
    public List<Sprite> frames = [];

    /// <summary>Seconds that each frame is shown.</summary>
    public float frameRate = 0.1f;

    public bool loop = true;

    private Image? targetImage;
    private int currentFrameIndex;
    private float timer;

    public void RestartAnimation()
    {
        if (frames.Count > 0)
        {
            (currentFrameIndex, timer, Enabled) = (0, 0, true);
            targetImage?.Sprite = frames[0];
        }
    }

    protected override void OnCreate()
    {
        targetImage = SceneObject.Get<Image>();
        if (frames.Count == 0)
        {
            Log.Warning("UIFrameByFrameAnimator: No frames assigned.");
            Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        if (frames.Count == 0 || (timer += Clock.DeltaTime) < frameRate)
        {
            return;
        }

        // Subtracting instead of zeroing carries the excess over and holds the average pace: 0.13
        // at a rate of 0.1 leaves 0.03.
        timer -= frameRate;
        if (++currentFrameIndex >= frames.Count && !loop)
        {
            Enabled = false;
            return;
        }

        currentFrameIndex %= frames.Count;
        targetImage?.Sprite = frames[currentFrameIndex];
    }
}
