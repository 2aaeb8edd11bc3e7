using System.Text.Json.Serialization;

namespace Twangkeep.Game.Foundation;

/// <summary>Shared data that a designer tunes and the game only reads.</summary>
public abstract class ConfigAsset
{
    [JsonIgnore]
    public string Name { get; set; } = "";
}
