using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Playtest.Players;

/// <summary>Plays the match that is loaded, by looking at the scene and using the pointer.</summary>
public sealed class MatchPlayer(Hand hand, Skill skill)
{
    private const float GiveUpSeconds = 30 * 60;
    private const float ReadingSeconds = 1;

    /// <summary>How far inside a rope's ends the cannon must be for the ball to meet the rope.</summary>
    private const float AimMargin = 0.6f;

    private static readonly Vector2 TapPoint = new(800, 420);

    private static readonly StatType[] Preference =
    [
        StatType.BaseDamage, StatType.MaxHealth, StatType.AttackSpeed, StatType.Armor,
        StatType.CriticalChance, StatType.CriticalMultiplier,
    ];

    /// <summary>
    /// The cells of each rope's two ends, in the order in which the ropes arrive. A ball rattles between the first rope and the
    /// ceiling some ten times in a few seconds; the others catch it on its way down without sending it back up.
    /// </summary>
    private static readonly (Vector2Int One, Vector2Int Two)[] Layout =
    [
        (new(1, 5), new(3, 5)),
        (new(1, 2), new(3, 4)),
        (new(1, 3), new(3, 3)),
        (new(2, 0), new(2, 2)),
    ];

    private readonly PerkUIManager ropeChoice = Find<PerkUIManager>();
    private readonly GlobalPerksPopup perkChoice = Find<GlobalPerksPopup>();
    private readonly BallLauncher cannon = Find<BallLauncher>();
    private readonly List<(float Left, float Right)> ropeSpans = [];
    private int missedDrags;

    private bool CanFire =>
        skill != Skill.Idle
        && cannon is { IsReady: true, currentBallCount: > 0 }
        && GameManager.Required.CurrentGameState == GameState.InGame;

    /// <summary>Returns when the match is over, or after half an hour of game time.</summary>
    public MatchReport Play()
    {
        using var watcher = new MatchWatcher(hand);
        while (!GameManager.Required.IsGameOver && watcher.Seconds < GiveUpSeconds)
        {
            Act();
        }

        return watcher.Report() with { MissedDrags = missedDrags };
    }

    /// <summary>Does the next thing there is to do, or lets a frame pass.</summary>
    public void Act()
    {
        if (ropeChoice.IsShown)
        {
            PickRope();
        }
        else if (perkChoice.IsShown)
        {
            hand.Wait(ReadingSeconds);
            hand.Click(Choose(perkChoice.globalPerkList, card => card.Perk?.statType));
        }
        else if (CanFire && (skill == Skill.Tapper || IsOverRope()))
        {
            hand.Click(TapPoint);
        }
        else
        {
            hand.WaitFrame();
        }
    }

    private static T Find<T>()
        where T : Component => World.Find<T>() ?? throw new InvalidOperationException("No match is loaded.");

    private TCard Choose<TCard>(List<TCard> cards, Func<TCard, StatType?> statOf) =>
        skill == Skill.Skilled
            ? cards.OrderBy(card => Preference.TakeWhile(stat => stat != statOf(card)).Count()).First()
            : cards[0];

    private void PickRope()
    {
        hand.Wait(ReadingSeconds);
        hand.Click(Choose(ropeChoice.perkHandlerList, card => card.GetRopeSo()?.statType));
        hand.Click(ropeChoice.selectButton);
        if (skill == Skill.Skilled && World.FindAll<RopeController>() is [.., { ropeNodeOne: { } one, ropeNodeTwo: { } two }])
        {
            hand.Wait(0.25f);
            var cells = Layout[ropeSpans.Count % Layout.Length];
            var (first, second) = (Move(one, cells.One), Move(two, cells.Two));
            ropeSpans.Add((MathF.Min(first.X, second.X) + AimMargin, MathF.Max(first.X, second.X) - AimMargin));
        }
    }

    /// <summary>A drag misses unless the cell aimed at holds the node, and the node stands on it.</summary>
    internal Vector2 Move(RopeNode node, Vector2Int cell)
    {
        var grid = GridController.Required;
        var place = grid.GetCellWorldPosition(cell);
        hand.Drag(Camera.Main.WorldToScreen(node.Transform.Position), Camera.Main.WorldToScreen(place));
        if (grid.GetGridCell(cell)?.GetCurrentNode() != node || Vector2.Distance(node.Transform.Position, place) > grid.cellSize / 2)
        {
            missedDrags++;
        }

        return place;
    }

    private bool IsOverRope()
    {
        var x = cannon.Transform.Position.X;
        foreach (var (left, right) in ropeSpans)
        {
            if (x > left && x < right)
            {
                return true;
            }
        }

        return false;
    }
}
