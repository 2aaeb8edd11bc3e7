namespace Twangkeep.Game.Battle.Machine.Board;

/// <summary>A place on the board for one rope node at most.</summary>
public sealed class GridCell : Component
{
    private RopeNode? _currentNode;

    public Vector2Int GridPosition { get; set; }

    /// <summary>A node that is only shown on the cell and does not occupy it.</summary>
    public RopeNode? PreviewNode { get; private set; }

    public void Initialize(Vector2Int position) => GridPosition = position;

    /// <summary>Puts the node on the cell's centre. A cell that holds another node refuses all but a preview.</summary>
    public bool PlaceRopeNode(RopeNode node, bool isPreview)
    {
        if (isPreview)
        {
            PreviewNode = node;
        }
        else if (_currentNode is null)
        {
            _currentNode = node;
        }
        else if (_currentNode != node)
        {
            return false;
        }

        node.Transform.Position = Transform.Position;
        return true;
    }

    public void RemoveRopeNode() => _currentNode = null;

    public RopeNode? GetCurrentNode() => _currentNode;

    public bool IsCellEmpty() => _currentNode is null;

    public void ClearPreview() => PreviewNode = null;
}
