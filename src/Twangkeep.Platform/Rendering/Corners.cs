namespace Twangkeep.Platform.Rendering;

/// <summary>Four points, counter-clockwise from a picture's lower left. Two equal ones make a triangle.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Rect Bounds => Rect.Between(
        Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public static Corners Of(Rect rect) =>
        new(rect.Min, new Vector2(rect.X + rect.Width, rect.Y), rect.Max, new Vector2(rect.X, rect.Y + rect.Height));

    public Corners Transformed(in Matrix3x2 matrix) =>
        new(Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}
