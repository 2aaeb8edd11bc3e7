namespace Twangkeep.Platform.Rendering;

/// <summary>Has all renderers on and below its object drawn together, at one order. A higher order is drawn in front.</summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Keeps groups of equal order from interleaving; given when the first member appears.</summary>
    internal long? Serial { get; set; }
}
