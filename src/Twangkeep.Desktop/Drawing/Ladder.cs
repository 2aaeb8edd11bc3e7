using Twangkeep.Desktop.Pictures;

namespace Twangkeep.Desktop.Drawing;

/// <summary>The levels of one artwork that have been rasterised or ordered so far.</summary>
internal sealed class Ladder(Artwork artwork)
{
    private const int LevelCount = Artwork.HighestLevel - Artwork.LowestLevel + 1;

    private readonly Patch?[] patches = new Patch?[LevelCount];
    private readonly bool[] ordered = new bool[LevelCount];

    public Artwork Artwork => artwork;

    public long LastUsedFrame { get; set; }

    public Patch? this[int level]
    {
        get => patches[level - Artwork.LowestLevel];
        set => patches[level - Artwork.LowestLevel] = value;
    }

    /// <summary>Tells whether this is the first order for the level.</summary>
    public bool Order(int level) => !Interlocked.Exchange(ref ordered[level - Artwork.LowestLevel], true);

    /// <summary>The level itself, or else the closest one there is, the sharper first.</summary>
    public Patch? Nearest(int level)
    {
        var index = level - Artwork.LowestLevel;
        for (var distance = 0; distance < LevelCount; distance++)
        {
            if ((At(index + distance) ?? At(index - distance)) is { } patch)
            {
                return patch;
            }
        }

        return null;
    }

    /// <summary>Forgets every level, and disposes of the textures that are not the shared one.</summary>
    public void Release(Atlas shared)
    {
        foreach (var patch in patches)
        {
            if (patch is not null && patch.Texture != shared.Texture)
            {
                patch.Texture.Dispose();
            }
        }

        Array.Clear(patches);
        Array.Clear(ordered);
    }

    private Patch? At(int index) => index is >= 0 and < LevelCount ? patches[index] : null;
}
