using System.Reflection;

namespace Twangkeep.Platform.Storage;

/// <summary>The read-only files embedded in an assembly, by paths such as <c>art/ui/panel.svg</c>.</summary>
public sealed class AssetFiles(Assembly assembly)
{
    private readonly Dictionary<string, string> resourceByPath =
        assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>Every path below the folder, in ordinal order.</summary>
    public IEnumerable<string> Below(string folder) =>
        resourceByPath.Keys.Where(path => path.StartsWith(folder + '/', StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public bool Exists(string path) => resourceByPath.ContainsKey(path);

    public Stream Open(string path) =>
        resourceByPath.TryGetValue(path, out var name) && assembly.GetManifestResourceStream(name) is { } stream
            ? stream
            : throw new FileNotFoundException($"There is no asset file {path}.", path);
}
