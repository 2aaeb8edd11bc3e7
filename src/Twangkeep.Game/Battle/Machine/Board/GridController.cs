using Twangkeep.Game.Foundation;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Battle.Machine.Board;

/// <summary>The board on which ropes are stretched. Its object stands at the lower left corner of cell (0, 0).</summary>
public sealed class GridController : Singleton<GridController>
{
    private const float PlainCellShare = 0.9f;

    public int width = 4;
    public int height = 6;
    public float cellSize = 1;

    /// <summary>The look of a cell; a plain square when there is none.</summary>
    public Template? cellTemplate;

    private readonly Dictionary<Vector2Int, Vector2> _gridPositions = [];
    private SceneObject[,] _gridObjects = new SceneObject[0, 0];

    public void InitializeGrid()
    {
        _gridObjects = new SceneObject[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var position = new Vector2Int(x, y);
                _gridPositions[position] = GetWorldPosition(position);
                CreateCellObject(position, _gridPositions[position]);
            }
        }
    }

    public void CreateCellObject(Vector2Int gridPosition, Vector2 worldPosition)
    {
        var cell = cellTemplate?.Create(worldPosition) ?? PlainCell().At(worldPosition);
        cell.Transform.SetParent(Transform, keepWorldPosition: true);
        cell.Name = $"Cell_{gridPosition.X}_{gridPosition.Y}";
        _gridObjects[gridPosition.X, gridPosition.Y] = cell.With(new GridCell { GridPosition = gridPosition });
    }

    /// <summary>The centre of a cell, on the board or not, by where the board stands now.</summary>
    public Vector2 GetWorldPosition(Vector2Int gridPosition) =>
        Transform.Position + new Vector2(gridPosition.X + 0.5f, gridPosition.Y + 0.5f) * cellSize;

    /// <summary>The centre of a cell by where the board stood when it was laid out.</summary>
    public Vector2 GetCellWorldPosition(Vector2Int gridPosition) =>
        _gridPositions.TryGetValue(gridPosition, out var center) ? center : GetWorldPosition(gridPosition);

    /// <summary>The cell under a point, which may lie off the board.</summary>
    public Vector2Int GetGridPosition(Vector2 worldPosition)
    {
        var cells = (worldPosition - Transform.Position) / cellSize;
        return new Vector2Int((int)MathF.Floor(cells.X), (int)MathF.Floor(cells.Y));
    }

    /// <summary>The cell under a point, or off the board the nearest one; on a tie the leftmost, then the lowest.</summary>
    public Vector2Int GetNearestGridPosition(Vector2 worldPosition)
    {
        var own = GetGridPosition(worldPosition);
        if (IsValidGridPosition(own))
        {
            return own;
        }

        var (nearest, least) = (default(Vector2Int), float.MaxValue);
        for (var i = 0; i < width * height; i++)
        {
            var candidate = new Vector2Int(i / height, i % height);
            var distance = Vector2.Distance(worldPosition, GetWorldPosition(candidate));
            if (distance < least)
            {
                (nearest, least) = (candidate, distance);
            }
        }

        return nearest;
    }

    public bool IsValidGridPosition(Vector2Int gridPosition) =>
        gridPosition is { X: >= 0, Y: >= 0 } && gridPosition.X < width && gridPosition.Y < height;

    public SceneObject? GetCellObject(Vector2Int gridPosition) =>
        IsValidGridPosition(gridPosition) ? _gridObjects[gridPosition.X, gridPosition.Y] : null;

    public GridCell? GetGridCell(Vector2Int gridPosition) => GetCellObject(gridPosition)?.Get<GridCell>();

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeGrid();
    }

    private SceneObject PlainCell() =>
        new SceneObject("Cell").Scaled(PlainCellShare * cellSize).With(new SpriteRenderer { Sprite = Sprite.White });
}
