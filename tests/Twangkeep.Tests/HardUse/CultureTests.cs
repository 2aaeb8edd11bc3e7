/*
 * Plays a seeded opening under the current culture and again under one with a decimal comma,
 * expects equal save text and frame count, and then checks that the save also loads and writes
 * unchanged there.
 */
using System.Globalization;
using Twangkeep.Content;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Save;
using Twangkeep.Playtest.Players;

namespace Twangkeep.Tests.HardUse;

public sealed class CultureTests : WorldTest
{
    [Theory]
    [InlineData("tr-TR"), InlineData("de-DE")]
    public void A_culture_changes_neither_the_play_nor_the_save(string culture)
    {
        var expected = PlayAndSave();
        // Without this the second run would carry on from the first run's save.
        File.Delete(SaveManager.SavePath);

        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // Shows that the culture really took hold, since an ignored switch would let the
        // comparison pass.
        Assert.Equal("0,5", $"{0.5}");
        Assert.Equal(expected, PlayAndSave());

        Launcher.Launch(Folder, seed: 2);
        Assert.Equal(expected.Save, SaveFormat.Write(SaveManager.Instance.GameData));
    }

    /// <summary>Buys an upgrade, which puts a fraction into the save, and plays the first wave.</summary>
    private (string Save, long Frames) PlayAndSave()
    {
        Launcher.Launch(Folder, seed: 1);
        var guide = new Guide(new Hand());
        guide.ActUntil(() => Buttons.InReach("Upgrades") is not null);
        Array.ForEach(["Upgrades", "Buy Row 0"], guide.Press);
        guide.ActUntil(() => WaveController.Instance?.CurrentWave == 2, limitSeconds: 300);
        return (File.ReadAllText(SaveManager.SavePath), Clock.Frame);
    }
}
