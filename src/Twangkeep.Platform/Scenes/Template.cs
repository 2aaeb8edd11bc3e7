namespace Twangkeep.Platform.Scenes;

/// <summary>A recipe for an object tree. Each copy is built afresh, placed, and only then brought to life.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy where the recipe puts it.</summary>
    public SceneObject Create() => World.Add(build());

    public SceneObject Create(Vector2 position, float rotation = 0) => World.Add(build().At(position).Turned(rotation));

    /// <summary>A copy as the parent's last child, with the recipe's placement as its local one.</summary>
    public SceneObject Create(Transform parent)
    {
        var copy = build();
        copy.Transform.SetParent(parent);
        return copy;
    }
}
