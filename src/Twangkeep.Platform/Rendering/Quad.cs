namespace Twangkeep.Platform.Rendering;

/// <summary>One piece of the frame's picture: part of a sprite, or a glyph when there is no sprite.</summary>
/// <param name="Corners">
/// Screen pixels. For a glyph they are its font-size square: A is the pen on the baseline, B one font size along the line
/// and D one font size up.
/// </param>
/// <param name="Source">Where the corners lie in the sprite, from (0, 0) at its lower left to (1, 1).</param>
/// <param name="Tint">Multiplies the sprite; glyphs are white.</param>
/// <param name="Clip">Nothing outside this screen rectangle is drawn.</param>
public readonly record struct Quad(Sprite? Sprite, Glyph Glyph, Corners Corners, Corners Source, Color Tint, Rect Clip);
