namespace Twangkeep.Platform.Widgets.Video;

/// <summary>A looping film made of sprites.</summary>
/// <param name="Size">The frame's size in pixels.</param>
/// <param name="Paint">Places the sprites for a time from 0 up to the duration. It runs in every frame.</param>
public sealed record VideoClip(Vector2 Size, float Duration, Action<VideoFrame, float> Paint);
