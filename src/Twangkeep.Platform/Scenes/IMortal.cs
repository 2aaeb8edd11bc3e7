namespace Twangkeep.Platform.Scenes;

/// <summary>Something that ends with a scene object while references to it may still be held.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}
