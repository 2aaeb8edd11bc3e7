using System.Text.Json.Serialization;
using Twangkeep.Content.Scenes;
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Stats;

namespace Twangkeep.Content.Loading;

/// <summary>The form of the asset files: sprites and templates by name, colours as "#rrggbb", and no unknown keys.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    UseStringEnumConverter = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters =
    [
        typeof(TextConverters.SpriteByName), typeof(TextConverters.TemplateByName), typeof(TextConverters.ColorByCode),
    ])]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(UnitStatsSo))]
[JsonSerializable(typeof(GlobalPerkSO))]
[JsonSerializable(typeof(RopeSo))]
[JsonSerializable(typeof(Arena))]
[JsonSerializable(typeof(WaveSetData))]
public sealed partial class AssetJson : JsonSerializerContext;
