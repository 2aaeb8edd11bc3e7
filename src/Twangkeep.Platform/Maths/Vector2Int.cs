/*
 * Pairs two whole components; equality and hash code come from both values.
 */
namespace Twangkeep.Platform.Maths;

public readonly record struct Vector2Int(int X, int Y);
