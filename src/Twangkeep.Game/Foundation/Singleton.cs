namespace Twangkeep.Game.Foundation;

/// <summary>The one <typeparamref name="T"/> of a scene. A later duplicate destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>Found in the scene even before its creation callback has run; null in a scene that has none.</summary>
    public static T? Instance => _instance is { IsAlive: true } ? _instance : _instance = World.Find<T>();

    /// <summary>The instance, for callers that make no sense in a scene without one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    protected override void OnCreate()
    {
        if (_instance is { IsAlive: true } && _instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        _instance = (T)this;
    }
}
