namespace Twangkeep.Game.Foundation;

/// <summary>Shared data that a designer tunes and the game only reads.</summary>
public abstract class ConfigAsset
{
    public string Name { get; set; } = "";
}
