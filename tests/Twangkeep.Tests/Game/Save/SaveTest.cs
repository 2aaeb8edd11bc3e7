using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Storage;

namespace Twangkeep.Tests.Game.Save;

/// <summary>A world whose unit database holds the heroes "a", "b" and "c" with the standard level table.</summary>
public abstract class SaveTest : WorldTest
{
    protected SaveTest() => Assets.Register(_ => new UnitDatabase { allUnits = [Hero("a"), Hero("b"), Hero("c")] });

    protected static GameData OnDisk => SaveFormat.Read(File.ReadAllText(SaveManager.SavePath));

    protected static SaveManager Start() => Spawn(new SaveManager { startingUnits = ["b", "unknown"] });

    private static UnitStatsSo Hero(string id)
    {
        var hero = new UnitStatsSo { Id = id };
        hero.SetLevelRequirements();
        return hero;
    }
}
