namespace Twangkeep.Game.Foundation;

/// <summary>The first <typeparamref name="T"/> lives on through scene loads. A later duplicate destroys its own object.</summary>
public abstract class SingletonPersistent<T> : Component
    where T : SingletonPersistent<T>
{
    /// <summary>Null until the first creation callback has run.</summary>
    public static T? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = (T)this;
        SceneObject.KeepAcrossScenes();
    }
}
