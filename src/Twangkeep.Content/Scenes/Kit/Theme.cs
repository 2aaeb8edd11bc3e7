/*
 * Holds the sizes and colours that the kit and the scenes draw with, so that a change here reaches
 * every screen that uses them.
 */
namespace Twangkeep.Content.Scenes.Kit;

/// <summary>The interface's colours and type sizes.</summary>
public static class Theme
{
    /// <summary>
    /// The sizes must stay const, since Pieces uses them as default parameter values.
    /// </summary>
    public const float SmallText = 32;
    public const float BodyText = 40;
    public const float ButtonText = 48;
    public const float TitleText = 52;
    public const float HugeText = 72;

    /// <summary>
    /// The only see-through colour here: 28% of the screen behind a popup still shows.
    /// </summary>
    public static readonly Color Dimmer = Color.Hex(0x140e26).WithAlpha(0.72f);
    public static readonly Color Night = Color.Hex(0x252a5a);
    public static readonly Color SoftText = Color.Hex(0xc6d0ea);
    public static readonly Color Gold = Color.Hex(0xffcb2e);
    public static readonly Color Green = Color.Hex(0x68d53a);
    public static readonly Color Red = Color.Hex(0xf6484f);
    public static readonly Color Blue = Color.Hex(0x4aa8ff);
    public static readonly Color Violet = Color.Hex(0xa96cf0);
    public static readonly Color Orange = Color.Hex(0xffb040);
    public static readonly Color Locked = Color.Hex(0x7a80a8);
}
