using System.Text;

namespace Twangkeep.Platform.Rendering;

/// <summary>One layer of one character. A label draws all its outlines first, so that none covers a neighbour's face.</summary>
/// <param name="IsHeavy">Thicker than the typeface's own bold.</param>
public readonly record struct Glyph(Rune Character, bool IsOutline, bool IsHeavy = false);
