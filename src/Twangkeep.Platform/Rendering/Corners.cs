using System.Runtime.CompilerServices;

namespace Twangkeep.Platform.Rendering;

/// <summary>Four points, counter-clockwise from a picture's lower left. Two equal ones make a triangle.</summary>
/// <remarks>Every quad of every frame passes through here; inlined, the points stay in registers.</remarks>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Rect Bounds => Rect.Between(Min, Max);

    public Vector2 Min => Vector2.MinNative(Vector2.MinNative(A, B), Vector2.MinNative(C, D));

    public Vector2 Max => Vector2.MaxNative(Vector2.MaxNative(A, B), Vector2.MaxNative(C, D));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Corners Of(Rect rect) => Between(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Corners Between(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right, bottom), new Vector2(right, top), new Vector2(left, top));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Corners Transformed(in Matrix3x2 matrix) => new(
        Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}
