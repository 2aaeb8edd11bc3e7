using Twangkeep.Content.Scenes.Match;
using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.Battle.Machine.Balls;
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Storage;

namespace Twangkeep.Tests.Game.Battle.Machine;

/// <summary>The shipped machine between waves, with a deck of the plain heroes "a", "b" and "c" and no battle.</summary>
public abstract class MachineTest : WorldTest
{
    protected const float HeroDamage = 10;

    protected MachineTest()
    {
        Assets.Register(_ => new UnitDatabase { allUnits = [Hero("a"), Hero("b"), Hero("c")] });
        Spawn(new SaveManager { startingUnits = ["a", "b", "c"] });
        Spawn(new CurrentGlobalPerks());

        // Switched off, it keeps the game state but runs no match.
        Spawn(new GameManager()).Enabled = false;
        foreach (var root in MachineScene.Build())
        {
            World.Add(root);
        }

        Cannon = World.Find<BallLauncher>()!;
        RunFrames();
    }

    protected BallLauncher Cannon { get; }

    protected static void StartWave() => GameManager.Required.SetGameState(GameState.InGame);

    protected static Vector2 Cell(int x, int y) => GridController.Required.GetCellWorldPosition(new Vector2Int(x, y));

    protected static Vector2 OnScreen(Vector2 worldPoint) => Camera.Main.WorldToScreen(worldPoint);

    /// <summary>A rope that adds 5 damage a bounce, where new ropes lie: level, from cell (1, 1) to cell (3, 1).</summary>
    protected static RopeController NewRope()
    {
        var rope = RopeManager.Required.CreateRope(
            new RopeSo { statType = StatType.BaseDamage, modifierType = ModifierType.Flat, statValue = 5 });
        RunFrames();
        return rope;
    }

    protected static void DragNode(Vector2 from, Vector2 to) => Drag(OnScreen(from), OnScreen(to), holdSeconds: 0.5f);

    protected static Body BodyOf(Component component) => component.SceneObject.Require<Body>();

    /// <summary>A ball from the cannon, moved to wherever the test needs it.</summary>
    protected HeroBall Throw(Vector2 position, Vector2 velocity)
    {
        RunUntil(() => Cannon.IsReady);
        Cannon.LaunchNewBall();
        var ball = World.FindAll<HeroBall>()[^1];
        (ball.Transform.Position, BodyOf(ball).Velocity) = (position, velocity);
        return ball;
    }

    /// <summary>Whether a ball thrown down at the point comes back up.</summary>
    protected bool BouncesAt(Vector2 point)
    {
        var ball = Throw(point + new Vector2(0, 0.8f), new Vector2(0, -10));
        RunFrames(6);
        ball.SceneObject.Destroy();
        return BodyOf(ball).Velocity.Y > 0;
    }

    private static UnitStatsSo Hero(string id)
    {
        var stats = new UnitStatsSo { Id = id, baseDamage = HeroDamage };
        stats.unitTemplate = new Template(id, () => new SceneObject(id).At(0, 40).With(
            new Unit { baseStats = stats, isPlayerUnit = true }, new Health(), new Body(), new BoxCollider { IsTrigger = true }));
        return stats;
    }
}
