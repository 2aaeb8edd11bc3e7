namespace Twangkeep.Platform.Storage;

/// <summary>Configuration assets by type and name. Each is loaded once and then shared.</summary>
public static class Assets
{
    private static readonly Dictionary<Type, Func<string, object?>> Loaders = [];
    private static readonly Dictionary<(Type, string), object> Loaded = [];

    public static AssetFiles Files { get; private set; } = new(typeof(Assets).Assembly);

    /// <summary>Sets how assets of one type are made from their names; the loader gives null for a name it lacks.</summary>
    public static void Register<T>(Func<string, T?> loader)
        where T : class => Loaders[typeof(T)] = loader;

    public static T? Load<T>(string name)
        where T : class
    {
        if (Loaded.TryGetValue((typeof(T), name), out var known))
        {
            return (T)known;
        }

        if (Loaders.GetValueOrDefault(typeof(T))?.Invoke(name) is not T asset)
        {
            return null;
        }

        Loaded[(typeof(T), name)] = asset;
        return asset;
    }

    internal static void Reset(AssetFiles files)
    {
        Files = files;
        Loaders.Clear();
        Loaded.Clear();
    }
}
