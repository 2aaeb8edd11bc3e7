using System.Text;

namespace Twangkeep.Platform.Rendering;

/// <summary>The measures of the host's typeface, as shares of the font size.</summary>
public interface IGlyphMetrics
{
    float Advance(Rune character);
}
