using Twangkeep.Content.Templates;
using Twangkeep.Game.Menu.Audio;

namespace Twangkeep.Content.Sounds;

/// <summary>The root objects that every scene brings; the first of each lives on, and later ones remove themselves.</summary>
public static class SoundObjects
{
    public static SceneObject Music() => new SceneObject("Music").With(new MusicLooper { musicTracks = SoundBank.Music });

    public static SceneObject CommonSounds()
    {
        var sounds = new SceneObject("Common Sounds");
        return sounds.With(new CommonSoundPlayer
        {
            buttonPopSound = sounds.Add(Effects.ButtonPop()),
            spawnSound = sounds.Add(Effects.HeroRelease()),
        });
    }
}
