using Twangkeep.Content;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Save;

namespace Twangkeep.Playtest;

/// <summary>A freshly installed game in a temporary data folder. Logged errors are counted and shown on the terminal.</summary>
public sealed class Sandbox : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("twangkeep-playtest-");

    public Sandbox(int seed)
    {
        Log.Sink = Hear;
        Launcher.Launch(folder.FullName, seed);
    }

    public int Errors { get; private set; }

    /// <summary>Goes straight into a level, locked or not. Both numbers count from 1.</summary>
    public static void EnterMatch(int arena, int level)
    {
        (SaveManager.Instance.CurrentArena, SaveManager.Instance.CurrentArenaLevel) = (arena - 1, level - 1);
        SceneLoader.LoadNow(SceneNames.MatchIndex);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private void Hear(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
        {
            Errors++;
            Console.Error.WriteLine(text);
        }
    }
}
