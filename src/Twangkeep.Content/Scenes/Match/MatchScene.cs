/*
 * Puts together the objects of a match for the arena that the save manager names. Build first
 * makes the battlefield and takes the castle's health from it, then lists the scene's objects in
 * an order that matters, since earlier entries hand out references that later ones need. The wave
 * spawner and the HUD's hearts go to the match notices, the perk icons to the perk dialog and the
 * coin icon to the flying coins. Waves and Rules build the objects that carry the wave and game
 * managers.
 */
using Twangkeep.Content.Loading;
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Content.Sounds;
using Twangkeep.Content.Templates.Fighters;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Hud;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Battle.Match.View;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Rendering;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Match;

/// <summary>The scene of one match. The menu has created the save manager and the music by the time it loads.</summary>
public static class MatchScene
{
    /// <summary>
    /// Feeds both the HUD and GameManager.baseHealth, so that the two start from the same number.
    /// </summary>
    private const int BasePoints = 100;

    /// <summary>Ends after the castle is rebuilt, and before any hero can fell the cave, which would end no wave.</summary>
    private const float CountdownSeconds = 3;

    /// <summary>
    /// Cast to int as each overlay's order, 0 to 3 as declared, so moving a member changes its
    /// overlay's place.
    /// </summary>
    private enum Order
    {
        DamageNumbers,
        Hud,
        FlyingCoins,
        Popups,
    }

    public static IEnumerable<SceneObject> Build()
    {
        // A saved index outside the list, such as 7 with five arenas, gives null here and falls
        // back to the first arena, so the list must not be empty.
        var field = new Battlefield(Arenas.All.ElementAtOrDefault(SaveManager.Instance.CurrentArena) ?? Arenas.All[0]);
        var castle = field.Castle.Require<Health>();
        return
        [
            new SceneObject("Camera").With(new Camera(), new GameStateCameraController()),
            new SceneObject("UI Manager").With(new UIManager()),
            field.Root,
            .. MachineScene.Build(),
            Waves().Expose(out EnemySpawner spawner),
            Rules(field),
            Lane.DamageNumbers((int)Order.DamageNumbers),
            Overlay("Heads-Up Display", (int)Order.Hud).Holding(
                Notices.TapToFire(),
                Notices.LowHealth(),
                Notices.Boss(),
                Hud.Build(BasePoints, castle, out var hearts, out var perkIcons, out var coinIcon)),
            Hud.FlyingCoins((int)Order.FlyingCoins, coinIcon),
            Overlay("Popups", (int)Order.Popups).Holding(
                PerkDialogs.Ropes(),
                PerkDialogs.GlobalPerks(perkIcons),
                SettingsDialog.Build(withHomeButton: true),
                Dialogs.Confirmation(),
                ResultDialog.Build()),
            new SceneObject("Notices").With(new MatchNotices
            {
                enemySpawner = spawner,
                castleHealth = castle,
                hearts = hearts,
                bossSound = new AudioSource(SoundBank.BossWarning),
                winSound = new AudioSource(SoundBank.Win),
                lossSound = new AudioSource(SoundBank.Loss),
            }),
        ];
    }

    private static SceneObject Waves()
    {
        var caveMouth = new SceneObject("Waves").At(4.5f, -8.6f);
        // One index for each level of each arena: 4 arenas of 5 levels would give 0 to 19. Each
        // needs a wave set under its name, since the spread below looks them all up while the
        // scene is built, whichever level is played.
        var levels = Enumerable.Range(0, ArenaProgressData.ArenaCount * ArenaProgressData.LevelCount);
        return caveMouth.With(
            new EnemySpawner { spawnPoint = caveMouth.Transform },
            new WaveController
            {
                waveSets = [.. levels.Select(index => GameAssets.Require<WaveSetData>(GameAssets.WaveSetName(index)))],
                autoStartNextWave = false,
                delayBetweenWaves = CountdownSeconds,
            });
    }

    /// <summary>
    /// The game manager gets parts of the same battlefield that stands in the scene. The slide
    /// distance is the manager's own marker spacing, so the two stay equal if the spacing changes.
    /// </summary>
    private static SceneObject Rules(Battlefield field) => new SceneObject("Rules").With(
        new GameManager
        {
            baseHealth = BasePoints,
            shops = field.Shops,
            enemyCaves = field.Caves,
            playerCastle = field.Castle.Transform,
            castleBuildingFX = field.BuildingDust,
        },
        new SlideAfterWave { slideTransform = field.Scenery.Transform, slideDistance = GameManager.MarkerSpacing },
        new EconomyManager(),
        new CurrentGlobalPerks());
}
