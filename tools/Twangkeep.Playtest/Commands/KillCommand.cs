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
        var (before, after) = (0, 0);
        for (var i = 0; i < times; i++)
        {
            var start = SaveFormat.Write(SaveManager.Instance.GameData);
            var finishedSaves = KillWhileSaving(folder);
            Launcher.Launch(folder, seed: 0);
            var loaded = SaveFormat.Write(SaveManager.Instance.GameData);
            before += loaded == Advanced(start, finishedSaves) ? 1 : 0;
            after += loaded == Advanced(start, finishedSaves + 1) ? 1 : 0;
        }

        return new { Kills = times, Before = before, After = after, sandbox.Errors, Violations = times - before - after };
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

    private static string Advanced(string save, int saves)
    {
        var data = SaveFormat.Read(save);
        (data.currency.coins, data.currency.gems) = (data.currency.coins + saves, data.currency.gems + saves);
        return SaveFormat.Write(data);
    }

    /// <summary>Returns how many saves the victim had finished.</summary>
    private static int KillWhileSaving(string folder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Twangkeep.Playtest");
        var start = new ProcessStartInfo(program, [VictimCommand, "--in", folder]) { RedirectStandardOutput = true };
        using var victim = Process.Start(start) ?? throw new InvalidOperationException("The process did not start.");
        _ = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process ended before it had saved.");
        Thread.Sleep(Random.Shared.Next(LongestLifeMs));
        victim.Kill();
        victim.WaitForExit();
        return 1 + victim.StandardOutput.ReadToEnd().Count('\n');
    }
}
