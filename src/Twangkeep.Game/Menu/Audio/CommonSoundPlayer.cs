using Twangkeep.Game.Foundation;
using Twangkeep.Platform.Effects;

namespace Twangkeep.Game.Menu.Audio;

/// <summary>The sounds that any screen of any scene may play.</summary>
public sealed class CommonSoundPlayer : SingletonPersistent<CommonSoundPlayer>
{
    public FeedbackPlayer? buttonPopSound;
    public FeedbackPlayer? spawnSound;

    public void PlayButtonPopSound() => buttonPopSound?.Play();

    public void PlaySpawnSound() => spawnSound?.Play();
}
