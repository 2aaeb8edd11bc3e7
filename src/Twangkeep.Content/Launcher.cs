using Twangkeep.Content.Loading;
using Twangkeep.Content.Scenes.Match;
using Twangkeep.Content.Scenes.Menu;
using Twangkeep.Game.Foundation;
using Twangkeep.Platform;
using Twangkeep.Platform.Storage;

namespace Twangkeep.Content;

/// <summary>Starts the game for any host: the window, the scripted players and the tests.</summary>
public static class Launcher
{
    /// <summary>The pictures and data that ship with the game.</summary>
    public static AssetFiles Files { get; } = new(typeof(Launcher).Assembly);

    /// <summary>Gives an empty world that knows the game's assets and scenes, as a fresh process would find it.</summary>
    public static void Prepare(string dataFolder, int seed)
    {
        GameLoop.Reset(dataFolder, Files, seed);
        EventBus.Reset();
        GameAssets.Register();
        SceneLoader.Register(SceneNames.MainMenu, MenuScene.Build);
        SceneLoader.Register(SceneNames.Match, MatchScene.Build);
    }

    /// <summary>Prepares the world and opens the menu.</summary>
    /// <exception cref="InvalidDataException">Data that the game cannot start without is missing or broken.</exception>
    public static void Launch(string dataFolder, int seed)
    {
        Prepare(dataFolder, seed);
        SceneLoader.LoadNow(0);
    }
}
