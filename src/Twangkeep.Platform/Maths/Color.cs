/*
 * Holds a colour as four floats and builds one from hex digits, by multiplying or by blending.
 * Nothing clamps, so results can leave the range 0 to 1.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Twangkeep.Platform.Maths;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Red => new(1, 0, 0);

    /// <summary>
    /// White without alpha, so a Lerp from White to this changes alpha alone.
    /// </summary>
    public static Color Green => new(0, 1, 0);

    public static Color Clear => new(1, 1, 1, 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The opaque colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#rrggbb".</summary>
    public static bool TryParse(ReadOnlySpan<char> code, out Color color)
    {
        // Exactly seven characters are accepted: "#ff8000" gives 0xFF8000, hence red 1, green
        // 128/255 and blue 0. On failure rgb stays or becomes 0, so the caller gets false and
        // opaque black.
        var rgb = 0;
        var isCode = code is ['#', .. { Length: 6 } digits]
            && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out rgb);
        color = Hex(rgb);
        return isCode;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
