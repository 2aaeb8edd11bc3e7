/*
 * Turns pointer events into a target position, towards which OnFrame glides the node. Pressing
 * selects the node and its rope in RopeManager, dragging moves the target or the node itself, and
 * releasing tries to claim the nearest cell before clearing the selection. A cell is claimed only
 * at start and on release, so a dragged node may pass over occupied ones.
 */
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Battle.Machine.Board;

/// <summary>An end of a rope, which the player drags from cell to cell at any time.</summary>
public sealed class RopeNode : Component, IPointerHandler
{
    /// <summary>
    /// Rate of easing, not units a second: at 8, a frame of 0.02 seconds covers 16% of the distance
    /// left.
    /// </summary>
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

    private RopeManager? _ropeManager;
    private RopeController? _ropeController;
    private GridController? _gridController;
    private GridCell? _currentCell;
    /// <summary>
    /// Where the last press found the node; a release returns it here only if it has no cell.
    /// </summary>
    private Vector2 _startPosition;
    private Vector2 _targetPosition;
    private float _currentSnapSpeed;
    private bool _isDragging;

    public void SetSprite(Sprite? sprite, Color color) =>
        (spriteRenderer.Sprite, circleRenderer.Color, ringRenderer.Color) = (sprite, color, color);

    public void OnPressed()
    {
        _isDragging = true;
        if (_ropeManager is not null)
        {
            _startPosition = Transform.Position;
            Select(_ropeManager);
        }
    }

    public void OnDragged()
    {
        if (_ropeManager is null || _gridController is null)
        {
            return;
        }

        // The selection can be cleared while a drag goes on, and the drag then takes it back. If
        // another node holds it, this one stays out.
        if (_ropeManager.selectedRopeNode is null)
        {
            Select(_ropeManager);
        }

        if (_ropeManager.selectedRopeNode != this)
        {
            return;
        }

        var point = Camera.Main.ScreenToWorld(Pointer.Position);
        if (onlySnapOnRelease)
        {
            Transform.Position = point;
            return;
        }

        _targetPosition = smoothDragMovement
            ? _gridController.GetCellWorldPosition(_gridController.GetNearestGridPosition(point))
            : point;
    }

    public void OnReleased()
    {
        if (_gridController is null || _ropeManager?.selectedRopeNode != this)
        {
            return;
        }

        _isDragging = false;
        // The node's own position decides, not the pointer's, so a node still gliding lands where
        // it has got to.
        DropOn(_gridController.GetGridCell(_gridController.GetNearestGridPosition(Transform.Position)));
        // Read after DropOn: the new cell if the move succeeded, the old one if it was refused.
        _targetPosition = _currentCell is null ? _startPosition : _gridController.GetCellWorldPosition(_currentCell.GridPosition);
        _ropeManager.ResetSelected();
    }

    protected override void OnStart()
    {
        _ropeController = SceneObject.GetInParents<RopeController>();
        _ropeManager = RopeManager.Instance;
        _gridController = GridController.Instance;
        _targetPosition = Transform.Position;
        _currentSnapSpeed = snapSpeed;
        InitializeGridPosition();
    }

    protected override void OnFrame()
    {
        // Gliding would pull the node away from the pointer that it must stay under.
        if (!(_isDragging && onlySnapOnRelease))
        {
            Transform.GlideTowards(_targetPosition, _currentSnapSpeed, minMovementThreshold);
        }
    }

    protected override void OnDestroy() => _currentCell?.RemoveRopeNode();

    /// <summary>
    /// A node that starts off the board, or on a taken cell, has no cell until a drop succeeds.
    /// </summary>
    private void InitializeGridPosition() =>
        TryMoveTo(_gridController?.GetGridCell(_gridController.GetGridPosition(Transform.Position)));

    private void Select(RopeManager manager)
    {
        manager.SetSelectedRope(_ropeController);
        manager.SetSelectedRopeNode(this);
    }

    private void DropOn(GridCell? cell)
    {
        // TryMoveTo must not see the node's own cell: it would accept the node and then empty that
        // same cell. The glide alone brings the node back to the centre.
        if (cell == _currentCell)
        {
            return;
        }

        if (TryMoveTo(cell))
        {
            _currentSnapSpeed = snapSpeed;
            return;
        }

        // Stays in force until a later drop on another cell succeeds.
        _currentSnapSpeed = failedPlacementSnapSpeed;
        StartRoutine(ShakeEffect());
    }

    private bool TryMoveTo(GridCell? cell)
    {
        if (cell is null || !cell.PlaceRopeNode(this, isPreview: false))
        {
            return false;
        }

        // The old cell is freed only once the new one has accepted, so a refused node keeps its
        // place.
        _currentCell?.RemoveRopeNode();
        _currentCell = cell;
        return true;
    }

    /// <summary>Routines run after the glide, so the node trembles on the spot and only then sets off home.</summary>
    private IEnumerator<Wait> ShakeEffect()
    {
        var spot = Transform.Position;
        for (var elapsed = 0f; elapsed < shakeDuration; elapsed += Clock.DeltaTime)
        {
            // Measured from the fixed spot, so the offsets do not add up and stay within
            // shakeIntensity on each axis.
            Transform.Position = spot + new Vector2(Dice.Between(-1f, 1f), Dice.Between(-1f, 1f)) * shakeIntensity;
            yield return Wait.NextFrame;
        }
    }
}
