/*
 * Assembles the object tree of the opening scene: the save, the sounds, the UI manager and one
 * overlay with the menu and its dialogs. Build evaluates its list in order, so Save runs first and
 * a failed database check stops the scene before the rest is built. Shell ties pages and tabs to
 * MainMenuManager through two arrays. The dialogs follow the shell and LoadingCover comes last, so
 * that each lies in front of what it has to cover.
 */
using Twangkeep.Content.Loading;
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Content.Scenes.Menu.Tutorial;
using Twangkeep.Content.Sounds;
using Twangkeep.Game.Menu.Shell;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Menu;

/// <summary>The scene with which the game starts, back to front.</summary>
public static class MenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Save(),
        SoundObjects.Music(),
        SoundObjects.CommonSounds(),
        new SceneObject("UI Manager").With(new UIManager()),
        Overlay("Menu", order: 0).Holding(
            Decor.Wallpaper(),
            Shell(),
            HeroDialog.Build(),
            TrackDialog.Build(),
            ProfileDialog.Build(),
            SettingsDialog.Build(withHomeButton: false),
            Dialogs.Message(),
            TutorialDialog.Build(),
            LoadingCover.Build()),
    ];

    /// <exception cref="InvalidDataException">The unit database is missing or broken. The save has not been touched.</exception>
    private static SceneObject Save()
    {
        // Checked before the SaveManager is created, so that a failure leaves no manager behind
        // that could act on a save.
        GameAssets.Require<UnitDatabase>(UnitDatabase.AssetName);
        return new SceneObject("Save Manager").With(new SaveManager { startingUnits = ["squire", "archer", "pikeman"] });
    }

    /// <summary>
    /// Both arrays put heroes first and battle second and must stay in step; index 1 is the home
    /// page with the battle tab.
    /// </summary>
    private static SceneObject Shell() => Box("Safe Area")
        .Holding(
            Box("Screens")
                .Stretched(top: Bars.HeaderHeight, bottom: Bars.TabBarHeight)
                .Holding(HeroesPage.Build().Expose(out UIPanel heroes), HomePage.Build().Expose(out UIPanel home)),
            Bars.Header(),
            Bars.TabBar(
                Bars.Tab("Heroes", "heroes").Expose(out BottomBarButton heroesTab),
                Bars.Tab("Battle", "battle").Expose(out BottomBarButton battleTab)))
        .With(
            new SafeArea(),
            new MainMenuManager { bottomBarButtons = [heroesTab, battleTab], screens = [heroes, home], defaultScreenIndex = 1 });
}
