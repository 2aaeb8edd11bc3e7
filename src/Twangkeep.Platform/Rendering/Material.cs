namespace Twangkeep.Platform.Rendering;

/// <summary>What a strand is drawn with: a picture that repeats along it, and its colour. Renderers may share one.</summary>
public sealed class Material
{
    public required Sprite Sprite { get; init; }

    public Color Color { get; set; } = Color.White;

    public Material Copy() => new() { Sprite = Sprite, Color = Color };
}
