namespace Twangkeep.Platform.Scenes;

/// <summary>A <see cref="Template"/> whose root carries a <typeparamref name="T"/>, which each creation hands back.</summary>
public sealed class Template<T>(Func<SceneObject> build)
    where T : Component
{
    private readonly Template template = new(typeof(T).Name, build);

    public T Create(Vector2 position) => template.Create(position).Require<T>();

    public T Create(Transform parent) => template.Create(parent).Require<T>();
}
