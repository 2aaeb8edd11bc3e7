namespace Twangkeep.Content.Scenes.Kit;

/// <summary>Picks out of a tree, while it is being described, the parts that a component needs to be given.</summary>
public static class Wiring
{
    /// <summary>Hands out the first component of the type on the object or below it.</summary>
    public static SceneObject Expose<T>(this SceneObject sceneObject, out T component)
        where T : Component
    {
        component = sceneObject.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{sceneObject.Name}' holds no {typeof(T).Name}.");
        return sceneObject;
    }

    public static SceneObject Expose(this SceneObject sceneObject, out SceneObject itself) => itself = sceneObject;

    /// <summary>Gives a name by which tests and scripted players can tell the object from its like.</summary>
    public static SceneObject Named(this SceneObject sceneObject, string name)
    {
        sceneObject.Name = name;
        return sceneObject;
    }
}
