/*
 * Builds the settings popup as a backdrop and a window with a column of large buttons, then hands
 * their parts to one SoundToggleButtons component. Both music and sound options give it a button,
 * an icon and a caption, so that it can show their state. The menu and the match share this,
 * differing only in the home button.
 */
using Twangkeep.Game.Menu.Settings;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;
using static Twangkeep.Content.Scenes.Kit.Dialogs;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Kit;

public static class SettingsDialog
{
    /// <summary>
    /// Each option adds its height and one gap to the window: three give 192 + 3 * 160 = 672, four
    /// give 832.
    /// </summary>
    private const float OptionHeight = 136;
    private const float Gap = 24;

    /// <summary>The height of the window around its options.</summary>
    private const float Frame = 192;

    private static readonly Color Muted = Color.Hex(0x4d5490);

    /// <param name="withHomeButton">For the match, which must also hold <see cref="Confirmation"/> in front of this.</param>
    public static SceneObject Build(bool withHomeButton)
    {
        // An option holds a single label, its caption, so that is the one Expose finds.
        var music = Option("Music", "music", ButtonKind.Plain, out var musicIcon).Expose(out Label musicText);
        var sounds = Option("Sounds", "sound", ButtonKind.Plain, out var soundsIcon).Expose(out Label soundsText);
        var gift = Option("Get Everything", "gift", ButtonKind.Spend, out _);
        // Without a home button this stays null, and so does homeButton below.
        var home = withHomeButton ? Option("Main Menu", "home", ButtonKind.Close, out _) : null;
        SceneObject[] options = home is null ? [music, sounds, gift] : [music, sounds, gift, home];

        return Box("Settings Popup")
            .Holding(
                Backdrop().Expose(out Image backdrop),
                Window("Settings", 800, Frame + options.Length * (OptionHeight + Gap), Column(Gap, options))
                    .Holding(CloseButton().Named("Close Settings").Expose(out Button close)))
            .With(new SoundToggleButtons
            {
                PanelKey = PanelKeys.Settings,
                background = backdrop,
                closeButton = close,
                musicButton = music.Require<Button>(),
                sfxButton = sounds.Require<Button>(),
                getEverythingButton = gift.Require<Button>(),
                homeButton = home?.Require<Button>(),
                musicIcon = musicIcon,
                sfxIcon = soundsIcon,
                musicIconOffColor = Muted,
                sfxIconOffColor = Muted,
                musicText = musicText,
                sfxText = soundsText,
            });
    }

    /// <summary>
    /// The icon is handed out from here because the caller needs the Image itself, to be tinted
    /// when its setting is off.
    /// </summary>
    private static SceneObject Option(string caption, string icon, ButtonKind kind, out Image iconImage) =>
        PushButton(caption, kind, Icon(icon, 80).Expose(out iconImage), Text(caption, Theme.ButtonText).Sized(432, 64))
            .Sized(624, OptionHeight);
}
