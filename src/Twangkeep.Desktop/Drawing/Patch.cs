using Microsoft.Xna.Framework.Graphics;

namespace Twangkeep.Desktop.Drawing;

/// <summary>One level of one artwork, ready to draw.</summary>
/// <param name="Place">Its texture coordinates. Rows are stored from the top, so the height is negative.</param>
/// <param name="Area">The screen pixels around the artwork's origin that it shows.</param>
internal sealed record Patch(Texture2D Texture, Rect Place, Rect Area);
