/*
 * Builds the menu's fixed frame: a header with profile, currencies and settings, and a tab bar at
 * the bottom. Header composes its three parts from the private helpers, while TabBar takes tabs
 * that the caller makes with Tab. Each part exposes its labels, images and buttons as it is built
 * and passes them to the component that drives it. Contents keep clear of the beam on each bar's
 * inner edge.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Menu.Profile;
using Twangkeep.Game.Menu.Settings;
using Twangkeep.Game.Menu.Shell;
using Twangkeep.Platform.Widgets;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Menu;

/// <summary>The header above the screens and the tabs below them.</summary>
internal static class Bars
{
    public const float HeaderHeight = 208;
    public const float TabBarHeight = 232;

    /// <summary>The timber and its shadow along each bar's inner edge.</summary>
    private const float Beam = 48;

    /// <summary>
    /// The beam is at the bottom here, which leaves 208 - 48 = 160 units for the contents.
    /// </summary>
    public static SceneObject Header() => Plate("header-bar").AlongTop(HeaderHeight).Holding(
        Box("Header").Stretched(24, 0, 24, Beam).Holding(ProfileBox(), Currencies(), SettingsButton()));

    /// <summary>
    /// The beam is at the top here. With margins of 8 on both sides of the row, a tab gets 232 - 56
    /// - 8 = 168 units of height.
    /// </summary>
    public static SceneObject TabBar(params IEnumerable<SceneObject> tabs) =>
        Plate("tab-bar").AlongBottom(TabBarHeight).Holding(Row(16, tabs).Stretched(24, Beam + 8, 24, 8));

    /// <summary>
    /// The picture and the plate both go in as icons, but only the picture is the iconTransform, so
    /// the offset and scale are set against it alone. At 1.3 the 112-unit picture measures about
    /// 146.
    /// </summary>
    public static SceneObject Tab(string caption, string icon) => Plate("button-blue")
        .Named(caption + " Tab")
        .Sharing()
        .Expose(out Image plate)
        .Holding(
            Picture("icons/" + icon).Anchored(Anchor.Center, 112, 112, y: 8).Expose(out Image image),
            Text(caption, Theme.ButtonText).AlongBottom(48, inset: 28).Expose(out Label label))
        .With(
            Clickable(),
            new BottomBarButton
            {
                icons = [image, plate],
                iconTransform = image.RectTransform,
                text = label,
                deselectedColor = Color.Hex(0x8484a8),
                selectedYOffset = 64,
                selectedScale = 1.3f,
            });

    /// <summary>
    /// The whole box is the edit button, not just the pencil. The experience bar holds the level
    /// label, so the level is written across the bar.
    /// </summary>
    private static SceneObject ProfileBox() => Box("Profile")
        .AlongLeft(416, ends: 16)
        .With(Clickable())
        .Expose(out Button edit)
        .Holding(
            Decor.Portrait(Theme.Blue, 8, out var picture).AlongLeft(128)
                .Holding(Picture("icons/pencil").Anchored(Anchor.BottomRight, 56, 56, x: 12, y: -8)),
            Box("Account").Stretched(left: 152).Holding(
                Box("Name").AlongTop(64).With(NameLabel()).Expose(out Label name),
                Bar(Theme.Green).AlongBottom(48, inset: 12).Expose(out Slider experience)
                    .Holding(Text(size: Theme.SmallText).Expose(out Label level))))
        .With(new ProfileDisplay
        {
            usernameText = name,
            profilePicture = picture,
            experienceSlider = experience,
            levelText = level,
            editProfileButton = edit,
        });

    /// <summary>A long name shrinks on its one line rather than break into two.</summary>
    private static Label NameLabel() => new() { FontSize = Theme.BodyText, Alignment = Anchor.Left, Wraps = false };

    /// <summary>
    /// Offsets run from the right edge: the gems cover 120 to 312 and the coins 352 to 560. The
    /// settings button takes the first 96, so widening any of them needs the others moved.
    /// </summary>
    private static SceneObject Currencies() => Box("Currencies")
        .Holding(
            Counter("coin", "").Anchored(Anchor.Right, 208, 64, x: -352).Expose(out Label coins),
            Counter("gem", "").Anchored(Anchor.Right, 192, 64, x: -120).Expose(out Label gems))
        .With(new MainMenuResourcesDisplay { coinsText = coins, gemsText = gems });

    private static SceneObject SettingsButton() =>
        IconButton("settings", ButtonKind.Plain).Named("Settings").Anchored(Anchor.Right, 96, 96).With(new SoundSettingsButton());
}
