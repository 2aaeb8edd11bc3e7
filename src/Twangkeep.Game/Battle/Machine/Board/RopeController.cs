/*
 * Keeps a rope's box collider, strand and colour in step with its two nodes. A routine begun at
 * start waits for the strand to load, and until it ends the rope ignores selection and collision
 * changes. From then on OnFrame measures the gap between the nodes in cells, tints the strand and
 * switches collisions, while OnPhysicsStep lays the box between the nodes. A ball that hits the
 * box calls PushDownOnHit and reads GetRopeSo for its hero's bonus.
 */
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Ropes;

namespace Twangkeep.Game.Battle.Machine.Board;

/// <summary>
/// A rope between two nodes. Balls bounce off it while it is short enough and nobody holds it. Without both nodes, its collider
/// and its strand it stays inert.
/// </summary>
public sealed class RopeController : Component
{
    private const float LoadTimeout = 5;
    private const float LengthLeftToNodes = 1;
    /// <summary>
    /// Categories for the strand alone. Neither may become 2, the one category that a ball's own
    /// strand filter meets, or balls would touch the strand as well as the box.
    /// </summary>
    private const int ActiveCategory = 0;
    private const int InactiveCategory = 1;

    private static readonly Vector2 HitImpulse = new(0, -25);

    public RopeNode? ropeNodeOne;
    public RopeNode? ropeNodeTwo;
    public BoxCollider? ropeCollider;
    public Strand? ropeStrand;
    public AudioSource? twangSound;
    public Color validColor = Color.Green;
    public Color invalidColor = Color.Red;
    public int requiredGridDistance = 2;
    public bool allowDiagonalConnections = true;
    public float ropeColliderThickness = 0.23f;

    private RopeSo? _ropeSo;
    private Material? _ropeMaterial;
    private GridController? _gridController;
    private bool _isSelected;
    private bool _isRopeValid;
    private bool _isRopeInitialized;

    public void SetRope(RopeSo ropeSO)
    {
        _ropeSo = ropeSO;
        ropeNodeOne?.SetSprite(ropeSO.nodeSprite, ropeSO.nodeColor);
        ropeNodeTwo?.SetSprite(ropeSO.nodeSprite, ropeSO.nodeColor);
    }

    public RopeSo? GetRopeSo() => _ropeSo;

    public void SetSelectedRope(bool isSelected)
    {
        if (_isRopeInitialized)
        {
            _isSelected = isSelected;
            UpdateRopeState();
        }
    }

    public void UpdateRopeState()
    {
        if (_isRopeValid && !_isSelected)
        {
            EnableRope();
            return;
        }

        DisableRope();
    }

    /// <summary>
    /// A direct call lasts only until the next OnFrame, which applies the rope's own state again.
    /// </summary>
    public void EnableRope() => SetCollisions(isSolid: true, ActiveCategory);

    public void DisableRope() => SetCollisions(isSolid: false, InactiveCategory);

    public void PushDownOnHit()
    {
        ropeStrand?.ApplyImpulse(HitImpulse);
        twangSound?.Play();
    }

    protected override void OnCreate()
    {
        if (ropeStrand?.SceneObject.Get<StrandRenderer>() is { Material: { } shared } renderer)
        {
            // The tint goes on a copy, since colouring the shared material would recolour whatever
            // else uses it.
            renderer.Material = _ropeMaterial = shared.Copy();
        }

        _gridController = GridController.Instance;
        if (ropeNodeOne is null || ropeNodeTwo is null || ropeCollider is null)
        {
            Enabled = false;
        }
    }

    protected override void OnStart() => StartRoutine(InitializeRope());

    // Nodes go on gliding after the player lets go, so the collider is laid anew just before each step that needs it.
    protected override void OnPhysicsStep() => UpdateColliderTransform();

    protected override void OnFrame()
    {
        if (!_isRopeInitialized)
        {
            return;
        }

        _isRopeValid = CheckGridDistance();
        UpdateRopeColor();
        UpdateRopeState();
    }

    private IEnumerator<Wait> InitializeRope()
    {
        if (ropeStrand is null)
        {
            yield break;
        }

        // After five seconds the rope goes ahead without its strand. The box then works alone, and
        // a strand that loads later gets its category from the next frame's SetCollisions.
        for (var waited = 0f; !ropeStrand.IsLoaded && waited < LoadTimeout; waited += Clock.DeltaTime)
        {
            yield return Wait.NextFrame;
        }

        _isRopeInitialized = true;
        // No frame has measured the distance yet, so _isRopeValid is still false and this switches
        // collisions off. The next OnFrame turns them on if the rope is short enough.
        UpdateRopeState();
    }

    private bool CheckGridDistance()
    {
        if (_gridController is null || ropeNodeOne is null || ropeNodeTwo is null)
        {
            return false;
        }

        var one = _gridController.GetGridPosition(ropeNodeOne.Transform.Position);
        var two = _gridController.GetGridPosition(ropeNodeTwo.Transform.Position);
        var (columns, rows) = (Math.Abs(one.X - two.X), Math.Abs(one.Y - two.Y));
        // Nodes in cells (0, 0) and (2, 2) are 2 apart when diagonals count as one step, which the
        // default limit of 2 allows, but 4 apart when they do not.
        return (allowDiagonalConnections ? Math.Max(columns, rows) : columns + rows) <= requiredGridDistance;
    }

    private void UpdateRopeColor() => _ropeMaterial?.Color = _isRopeValid ? validColor : invalidColor;

    private void UpdateColliderTransform()
    {
        if (ropeNodeOne is null || ropeNodeTwo is null || ropeCollider is null)
        {
            return;
        }

        var (one, two) = (ropeNodeOne.Transform.Position, ropeNodeTwo.Transform.Position);
        ropeCollider.Transform.Position = (one + two) / 2;
        ropeCollider.Transform.Rotation = (two - one).Angle();
        // Nodes 3 units apart get a box 2 long, centred between them, which leaves half a unit
        // free at each end.
        ropeCollider.Size = new Vector2(Vector2.Distance(one, two) - LengthLeftToNodes, ropeColliderThickness);
    }

    private void SetCollisions(bool isSolid, int category)
    {
        if (!_isRopeInitialized)
        {
            return;
        }

        ropeCollider?.Enabled = isSolid;
        if (ropeStrand is { IsLoaded: true })
        {
            ropeStrand.CollisionCategory = category;
        }
    }
}
