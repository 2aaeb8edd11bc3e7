using Twangkeep.Content.Loading;

namespace Twangkeep.Content.Scenes;

public static class Arenas
{
    /// <summary>In the order in which they are played.</summary>
    public static IReadOnlyList<Arena> All => field ??= GameAssets.RequireList<Arena>("Arenas");
}
