namespace Twangkeep.Game.Foundation;

/// <summary>The one <typeparamref name="T"/> of a scene. A later duplicate destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? instance;

    /// <summary>Found in the scene even before its creation callback has run; null in a scene that has none.</summary>
    public static T? Instance => instance is { IsAlive: true } ? instance : instance = World.Find<T>();

    /// <summary>The instance, for callers that make no sense in a scene without one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true } && instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        instance = (T)this;
    }
}
