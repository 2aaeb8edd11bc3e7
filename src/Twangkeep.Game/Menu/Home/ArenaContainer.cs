/*
 * Draws an arena card from the arena's progress in the save. The card finds its arena by its
 * position among its siblings, so reordering the cards in the scene changes which arena each one
 * shows. Fill runs at start and again whenever arenas are unlocked while the card is enabled.
 * HomeScreen reads Progress and IsAvailable to choose and start an arena.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Home;

/// <summary>An arena's card: whether the arena is open, and which of its levels comes next.</summary>
public sealed class ArenaContainer : Component
{
    public List<SceneObject> lockedObjects = [];
    public Color lockedIconColor = Color.White;
    public required Image arenaImage;
    public required Label lockedText;
    public required Label levelProgressText;

    /// <summary>The card's place among its siblings, counted from 1.</summary>
    public int ArenaId => Transform.SiblingIndex + 1;

    /// <summary>
    /// Looked up at each read, so it follows the save. Null if the save has no such arena, which
    /// counts as locked.
    /// </summary>
    public ArenaProgressData? Progress => SaveManager.Instance.GameData.FindArena(ArenaId);

    public bool IsAvailable() => Progress is { isUnlocked: true };

    protected override void OnEnable() => EventBus.Subscribe<ArenasUnlockedEvent>(OnArenasUnlocked);

    protected override void OnStart() => Fill();

    protected override void OnDisable() => EventBus.Unsubscribe<ArenasUnlockedEvent>(OnArenasUnlocked);

    private void OnArenasUnlocked(ArenasUnlockedEvent _) => Fill();

    private void Fill()
    {
        if (Progress is { isUnlocked: true } progress)
        {
            // LevelToPlay counts from 0, so a value of 2 reads "Level 3/4".
            levelProgressText.Text = progress.isCompleted ? "Level 4/4 ✅" : $"Level {progress.LevelToPlay + 1}/4";
        }
        else
        {
            levelProgressText.Text = "";
            // Names the arena before this one: the card with ArenaId 3 asks for Arena 2.
            lockedText.Text = $"Complete Arena {ArenaId - 1} to unlock!";
        }

        var isLocked = !IsAvailable();
        lockedObjects.ForEach(lockedObject => lockedObject.SetActive(isLocked));
        arenaImage.Color = isLocked ? lockedIconColor : Color.White;
    }
}
