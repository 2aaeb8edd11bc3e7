/*
 * Pairs the icon and the colour that mark a rope's nodes and its bonus.
 */
namespace Twangkeep.Content.Scenes.Menu.Tutorial;

internal sealed record RopeLook(string Icon, Color Color)
{
    public static RopeLook Damage { get; } = new("icons/damage", Color.Hex(0xff9a40));

    public static RopeLook Health { get; } = new("icons/health", Color.Hex(0xffb0c8));
}
