namespace Twangkeep.Content.Scenes;

public static class Arenas
{
    /// <summary>In the order in which they are played.</summary>
    public static IReadOnlyList<Arena> All { get; } =
    [
        new("meadow", "Windmill Meadow", Color.Hex(0x6cc348)),
        new("desert", "Sunbaked Dunes", Color.Hex(0xf0b04f)),
        new("swamp", "Murkwater Bog", Color.Hex(0x3f8f7c)),
        new("glacier", "Frostfang Glacier", Color.Hex(0x6fc4ee)),
        new("ruins", "Twilight Ruins", Color.Hex(0xee8a5e)),
        new("volcano", "Cinder Peak", Color.Hex(0xd9483a)),
        new("citadel", "Dread Citadel", Color.Hex(0x6b4bb8)),
    ];
}
