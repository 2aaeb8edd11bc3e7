using System.Diagnostics;
using Twangkeep.Content;
using Twangkeep.Game.Save;

namespace Twangkeep.Playtest.Commands;

/// <summary>Kills a copy of this program while it saves, and starts the game on what it left behind.</summary>
public static class KillCommand
{
    public const string VictimCommand = "keep-saving";

    private const int LongestLifeMs = 30;

    /// <summary>A victim whose killer has died stops by itself.</summary>
    private const int MostSaves = 10_000;

    public static object Run(int times)
    {
        using var sandbox = new Sandbox(seed: 0);
        var folder = Path.GetDirectoryName(SaveManager.SavePath) ?? "";
        var (before, after, violations) = (0, 0, 0);
        for (var i = 0; i < times; i++)
        {
            var expected = SaveManager.Instance.GameData;
            var finishedSaves = KillWhileSaving(folder);
            Launcher.Launch(folder, seed: 0);
            var loaded = SaveFormat.Write(SaveManager.Instance.GameData);

            string StateAfter(int saves)
            {
                var data = SaveFormat.Read(SaveFormat.Write(expected));
                (data.currency.coins, data.currency.gems) = (data.currency.coins + saves, data.currency.gems + saves);
                return SaveFormat.Write(data);
            }

            _ = loaded == StateAfter(finishedSaves) ? before++ : loaded == StateAfter(finishedSaves + 1) ? after++ : violations++;
        }

        return new { Kills = times, LoadedBefore = before, LoadedAfter = after, sandbox.Errors, Violations = violations };
    }

    /// <summary>The victim's part: each save adds a coin and a gem, and is followed by a line of output.</summary>
    public static object KeepSaving(string folder)
    {
        Launcher.Launch(folder, seed: 0);
        var save = SaveManager.Instance;
        for (var i = 0; i < MostSaves; i++)
        {
            save.GameData.currency.gems++;
            save.AddCoins(1);
            Console.WriteLine();
        }

        return new { Saves = MostSaves };
    }

    /// <summary>Returns how many saves the victim had finished.</summary>
    private static int KillWhileSaving(string folder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Twangkeep.Playtest"), [VictimCommand, "--in", folder])
        {
            RedirectStandardOutput = true,
        };
        using var victim = Process.Start(start) ?? throw new InvalidOperationException("The process did not start.");
        _ = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process ended before it had saved.");
        Thread.Sleep(Random.Shared.Next(LongestLifeMs));
        victim.Kill();
        victim.WaitForExit();
        return 1 + victim.StandardOutput.ReadToEnd().Count('\n');
    }
}
