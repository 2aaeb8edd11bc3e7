using System.Text.Json;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Playtest.Players;

namespace Twangkeep.Playtest.HardUse;

/// <summary>What must hold between any two frames, whatever the player has done.</summary>
public static class Invariants
{
    private const float LongestMenuSeconds = 60;
    private const float LongestWaveSeconds = 10 * 60;

    /// <summary>Changes when a scene loads, a wave begins or a match ends.</summary>
    public static (GameManager? Match, int? Wave, bool? IsOver) Stage =>
        (GameManager.Instance, WaveController.Instance?.CurrentWave, GameManager.Instance?.IsGameOver);

    public static List<string> FindViolations()
    {
        List<string> found = [.. CheckSave(SaveManager.Instance)];
        foreach (var root in World.Roots)
        {
            CheckNumbers(root.Transform, found);
        }

        return found;
    }

    /// <summary>Proves it by playing on to the next stage. Giving the match up does not count as a way on.</summary>
    public static bool CanMoveOn(Hand hand)
    {
        var start = Stage;
        try
        {
            new Guide(hand).ActUntil(() => Stage != start, start.IsOver == false ? LongestWaveSeconds : LongestMenuSeconds);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    private static IEnumerable<string> CheckSave(SaveManager save)
    {
        if (save.GameData.currency is { coins: < 0 } or { gems: < 0 } || EconomyManager.Instance is { playerCoins: < 0 })
        {
            yield return "A balance is negative.";
        }

        var deck = save.GetDeckUnitIds();
        if (deck.Count > DeckData.FullSize || deck.Distinct().Count() < deck.Count || !deck.All(save.IsUnitUnlocked))
        {
            yield return $"The deck is {string.Join(", ", deck)}.";
        }

        var (file, memory) = (File.ReadAllText(SaveManager.SavePath), SaveFormat.Write(save.GameData));
        if (file != memory)
        {
            yield return "The save file differs from the state in memory.";
        }
        else if (!ReadsBackAs(file, memory))
        {
            yield return "The save file reads back as something other than the state in memory.";
        }
    }

    /// <summary>The text can match and still load as something else, where the game's reader mends or refuses what it finds.</summary>
    private static bool ReadsBackAs(string file, string memory)
    {
        try
        {
            return SaveFormat.Write(SaveFormat.Read(file)) == memory;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void CheckNumbers(Transform node, List<string> found)
    {
        var health = node.SceneObject.Get<Health>()?.CurrentHealth ?? 0;
        if (!float.IsFinite(node.Position.Length() + node.LocalScale.Length() + node.LocalRotation + health))
        {
            found.Add($"The placement or health of '{node.SceneObject.Name}' is not a number.");
            return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            CheckNumbers(node.Children[i], found);
        }
    }
}
