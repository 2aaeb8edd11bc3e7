namespace Twangkeep.Platform.Scenes;

/// <summary>The game's scenes, by name and by the order of their registration, and the change from one to another.</summary>
public static class SceneLoader
{
    private static readonly List<(string Name, Func<IEnumerable<SceneObject>> Build)> Scenes = [];
    private static int? pendingIndex;

    /// <summary>Raised with the scene's name after its creation callbacks.</summary>
    public static event Action<string>? SceneLoaded;

    public static string? CurrentScene { get; private set; }

    /// <param name="build">Gives the scene's root objects in creation order.</param>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Scenes.Add((name, build));

    /// <summary>Replaces the current scene at the end of the frame.</summary>
    public static void Load(string name)
    {
        var index = Scenes.FindIndex(scene => scene.Name == name);
        pendingIndex = index >= 0 ? index : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
    }

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => Load(Scenes[index].Name);

    /// <summary>Replaces the current scene at once. For hosts, between frames.</summary>
    public static void LoadNow(int index)
    {
        var (name, build) = Scenes[index];
        World.DestroyScene();
        CurrentScene = name;
        World.AddTogether([.. build()]);

        // Duplicates of the objects that survived the load have asked for their own end by now.
        World.RunDestruction();
        Log.Info($"Scene loaded: {name}");
        SceneLoaded?.Invoke(name);
    }

    /// <returns>Whether a scene was loaded.</returns>
    internal static bool LoadPending()
    {
        if (pendingIndex is not { } index)
        {
            return false;
        }

        pendingIndex = null;
        Log.Guard(index, LoadNow);
        return true;
    }

    internal static void Reset()
    {
        Scenes.Clear();
        (pendingIndex, CurrentScene, SceneLoaded) = (null, null, null);
    }
}
