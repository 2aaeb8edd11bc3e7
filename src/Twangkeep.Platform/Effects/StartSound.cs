using Twangkeep.Platform.Audio;

namespace Twangkeep.Platform.Effects;

/// <summary>Plays a sound once, when its object starts.</summary>
public sealed class StartSound : Component
{
    public required AudioSource Sound { get; init; }

    protected override void OnStart() => Sound.Play();
}
