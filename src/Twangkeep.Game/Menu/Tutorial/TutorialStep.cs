using Twangkeep.Platform.Widgets.Video;

namespace Twangkeep.Game.Menu.Tutorial;

public sealed class TutorialStep
{
    /// <summary>Without one, the clip of the step before plays on.</summary>
    public VideoClip? videoClip;

    public required string tutorialText;
    public float displayDuration = 5;
}
