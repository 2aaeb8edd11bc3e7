/*
 * Fills one selectable picture tile: it takes the sprite for a unit index from the unit database
 * and hands that same index to the given callback on a click. Initialize is meant to run once per
 * tile, since each call adds another click handler.
 */
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Profile;

/// <summary>One of the pictures to choose from. Its object carries its button.</summary>
public sealed class ProfilePictureSelectionCard : Component
{
    public required SceneObject focusMarker;
    public required Image profilePicture;

    public Button Button => SceneObject.Require<Button>();

    public void Initialize(int unitIndex, Action<int> onClick)
    {
        SceneObject.Name = $"Picture {unitIndex}";
        profilePicture.Sprite = UnitDatabase.Required.GetPicture(unitIndex);
        SetFocus(false);
        Button.Clicked.Add(() => onClick(unitIndex));
    }

    public void SetFocus(bool active) => focusMarker.SetActive(active);

    protected override void OnDestroy() => Button.Clicked.RemoveAll();
}
