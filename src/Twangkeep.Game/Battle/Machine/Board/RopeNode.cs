using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Battle.Machine.Board;

/// <summary>An end of a rope, which the player drags from cell to cell at any time.</summary>
public sealed class RopeNode : Component, IPointerHandler
{
    public float snapSpeed = 8;
    public float failedPlacementSnapSpeed = 5;

    /// <summary>A dragged node heads for the centre of the cell under the pointer, and not for the pointer itself.</summary>
    public bool smoothDragMovement = true;

    /// <summary>A dragged node stays exactly under the pointer.</summary>
    public bool onlySnapOnRelease;

    public float shakeIntensity = 0.1f;
    public float shakeDuration = 0.2f;
    public float minMovementThreshold = 0.01f;
    public required SpriteRenderer spriteRenderer;
    public required SpriteRenderer circleRenderer;
    public required SpriteRenderer ringRenderer;

    private RopeManager? ropeManager;
    private RopeController? ropeController;
    private GridController? gridController;
    private GridCell? currentCell;
    private Vector2 startPosition;
    private Vector2 targetPosition;
    private float currentSnapSpeed;
    private bool isDragging;

    public void SetSprite(Sprite? sprite, Color color) =>
        (spriteRenderer.Sprite, circleRenderer.Color, ringRenderer.Color) = (sprite, color, color);

    public void OnPressed()
    {
        isDragging = true;
        if (ropeManager is not null)
        {
            startPosition = Transform.Position;
            Select(ropeManager);
        }
    }

    public void OnDragged()
    {
        if (ropeManager is null || gridController is null)
        {
            return;
        }

        if (ropeManager.selectedRopeNode is null)
        {
            Select(ropeManager);
        }

        if (ropeManager.selectedRopeNode != this)
        {
            return;
        }

        var point = Camera.Main.ScreenToWorld(Pointer.Position);
        if (onlySnapOnRelease)
        {
            Transform.Position = point;
            return;
        }

        targetPosition = smoothDragMovement
            ? gridController.GetCellWorldPosition(gridController.GetNearestGridPosition(point))
            : point;
    }

    public void OnReleased()
    {
        if (gridController is null || ropeManager?.selectedRopeNode != this)
        {
            return;
        }

        isDragging = false;
        DropOn(gridController.GetGridCell(gridController.GetNearestGridPosition(Transform.Position)));
        targetPosition = currentCell is null ? startPosition : gridController.GetCellWorldPosition(currentCell.GridPosition);
        ropeManager.ResetSelected();
    }

    protected override void OnStart()
    {
        ropeController = SceneObject.GetInParents<RopeController>();
        ropeManager = RopeManager.Instance;
        gridController = GridController.Instance;
        targetPosition = Transform.Position;
        currentSnapSpeed = snapSpeed;
        InitializeGridPosition();
    }

    protected override void OnFrame()
    {
        if (!(isDragging && onlySnapOnRelease))
        {
            Transform.GlideTowards(targetPosition, currentSnapSpeed, minMovementThreshold);
        }
    }

    protected override void OnDestroy() => currentCell?.RemoveRopeNode();

    private void InitializeGridPosition() =>
        TryMoveTo(gridController?.GetGridCell(gridController.GetGridPosition(Transform.Position)));

    private void Select(RopeManager manager)
    {
        manager.SetSelectedRope(ropeController);
        manager.SetSelectedRopeNode(this);
    }

    private void DropOn(GridCell? cell)
    {
        if (cell == currentCell)
        {
            return;
        }

        if (TryMoveTo(cell))
        {
            currentSnapSpeed = snapSpeed;
            return;
        }

        currentSnapSpeed = failedPlacementSnapSpeed;
        StartRoutine(ShakeEffect());
    }

    private bool TryMoveTo(GridCell? cell)
    {
        if (cell is null || !cell.PlaceRopeNode(this, isPreview: false))
        {
            return false;
        }

        currentCell?.RemoveRopeNode();
        currentCell = cell;
        return true;
    }

    /// <summary>Routines run after the glide, so the node trembles on the spot and only then sets off home.</summary>
    private IEnumerator<Wait> ShakeEffect()
    {
        var spot = Transform.Position;
        for (var elapsed = 0f; elapsed < shakeDuration; elapsed += Clock.DeltaTime)
        {
            Transform.Position = spot + new Vector2(Dice.Between(-1f, 1f), Dice.Between(-1f, 1f)) * shakeIntensity;
            yield return Wait.NextFrame;
        }
    }
}
