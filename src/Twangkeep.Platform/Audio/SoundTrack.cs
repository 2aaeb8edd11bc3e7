namespace Twangkeep.Platform.Audio;

/// <summary>A group of sounds that are faded and muted together.</summary>
public enum SoundTrack
{
    Music,
    Effects,
    UI,
}
