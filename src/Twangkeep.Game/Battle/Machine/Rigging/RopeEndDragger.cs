using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Foundation;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Battle.Machine.Rigging;

/// <summary>A loose rope end that the player can drag between waves, and that latches onto its anchor when close.</summary>
public sealed class RopeEndDragger : Singleton<RopeEndDragger>, IPointerHandler
{
    public Transform? targetAnchor;
    public float snapSpeed = 8;

    /// <summary>A dragged end stays exactly under the pointer.</summary>
    public bool onlySnapOnRelease;

    public float attachDistance = 1;

    /// <summary>How far from the anchor the pointer must go to pull a latched end off.</summary>
    public float detachForce = 1.5f;

    public float minMovementThreshold = 0.01f;

    private Vector2 _targetPosition;
    private bool _isDragging;

    public bool IsAttached { get; private set; }

    private static bool IsWaveRunning => GameManager.Instance?.CurrentGameState == GameState.InGame;

    public void AttachToAnchor()
    {
        if (targetAnchor is null)
        {
            return;
        }

        IsAttached = true;
        Transform.Position = _targetPosition = targetAnchor.Position;
        Log.Info("Rope end attached to anchor!");
    }

    public void Detach()
    {
        if (IsAttached)
        {
            IsAttached = false;
            Log.Info("Rope end detached from anchor!");
        }
    }

    /// <summary>There is nothing to do: a strand that is tied to this object follows it unasked.</summary>
    public void UpdateRope()
    {
    }

    public void OnPressed() => _isDragging |= !IsWaveRunning;

    public void OnDragged()
    {
        var point = Camera.Main.ScreenToWorld(Pointer.Position);
        if (IsWaveRunning || (IsAttached && DistanceToAnchor(point) <= detachForce))
        {
            return;
        }

        Detach();
        if (onlySnapOnRelease)
        {
            Transform.Position = point;
            return;
        }

        _targetPosition = point;
    }

    public void OnReleased()
    {
        if (!IsWaveRunning)
        {
            _isDragging = false;
            LatchIfClose();
        }
    }

    protected override void OnStart() => _targetPosition = Transform.Position;

    protected override void OnFrame()
    {
        if (IsAttached && !_isDragging)
        {
            Transform.Position = targetAnchor?.Position ?? Transform.Position;
        }
        else if (!(_isDragging && onlySnapOnRelease))
        {
            Transform.GlideTowards(_targetPosition, snapSpeed, minMovementThreshold);
            LatchIfClose();
        }
    }

    private void LatchIfClose()
    {
        if (!_isDragging && !IsAttached && DistanceToAnchor(Transform.Position) < attachDistance)
        {
            AttachToAnchor();
        }
    }

    private float DistanceToAnchor(Vector2 point) =>
        targetAnchor is null ? float.PositiveInfinity : Vector2.Distance(point, targetAnchor.Position);
}
