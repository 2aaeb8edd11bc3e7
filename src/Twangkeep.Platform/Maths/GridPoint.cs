/*
 * Pairs two whole coordinates that compare by value, so equal points are interchangeable.
 */
namespace Twangkeep.Platform.Maths;

public readonly record struct GridPoint(int X, int Y);
