namespace Twangkeep.Platform.Widgets.Video;

/// <summary>Plays a clip over and over into a render texture, which the clip fills whatever their sizes.</summary>
public sealed class VideoPlayer : Component
{
    public required RenderTexture Target { get; init; }

    public VideoClip? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Starts the clip from its beginning, which shows at once.</summary>
    public void Play()
    {
        IsPlaying = Clip is not null;
        Target.Create();
        Show(0);
    }

    /// <summary>Leaves the last picture in the texture.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnFrame() => Show(Time + Clock.UnscaledDeltaTime);

    private void Show(float time)
    {
        if (!IsPlaying || Clip is null)
        {
            return;
        }

        Time = Clip.Duration > 0 ? time % Clip.Duration : 0;
        Target.Clear();
        Clip.Paint(new VideoFrame(Target, Clip.Size), Time);
    }
}
