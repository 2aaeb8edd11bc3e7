namespace Twangkeep.Game.Battle.Machine.Board;

/// <summary>A place on the board for one rope node at most.</summary>
public sealed class GridCell : Component
{
    private RopeNode? currentNode;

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
        else if (currentNode is null)
        {
            currentNode = node;
        }
        else if (currentNode != node)
        {
            return false;
        }

        node.Transform.Position = Transform.Position;
        return true;
    }

    public void RemoveRopeNode() => currentNode = null;

    public RopeNode? GetCurrentNode() => currentNode;

    public bool IsCellEmpty() => currentNode is null;

    public void ClearPreview() => PreviewNode = null;
}
