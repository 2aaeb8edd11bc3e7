/*
 * Derives an object's sorting order from its height, so that objects lower on the screen cover
 * those behind them. Sorting happens once at start, again when the offset is set through its
 * method, and on each frame while updateContinuously is on.
 */
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Foundation;

/// <summary>Has its object's sorting group drawn in front of whatever stands higher on the screen.</summary>
public sealed class SpriteSorter : Component
{
    /// <summary>
    /// Negative, so that a smaller Y gives a larger order. With offset 0, Y 1.5 gives -150 and Y -2
    /// gives 200.
    /// </summary>
    private const float OrdersPerUnit = -100;

    public int sortingOrderOffset;
    public bool updateContinuously = true;

    private SortingGroup? _sortingGroup;

    public void SetSortingOrderOffset(int offset)
    {
        sortingOrderOffset = offset;
        Sort();
    }

    protected override void OnCreate() => _sortingGroup = SceneObject.Get<SortingGroup>();

    protected override void OnStart() => Sort();

    protected override void OnFrame()
    {
        if (updateContinuously)
        {
            Sort();
        }
    }

    private void Sort() =>
        _sortingGroup?.SortingOrder = sortingOrderOffset + (int)MathF.Round(Transform.Position.Y * OrdersPerUnit);
}
