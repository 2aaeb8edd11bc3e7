using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Battle.Match.View;

/// <summary>One arena's pictures, a sprite for each of the <see cref="ArenaSetter"/>'s renderer lists.</summary>
public sealed record WorldGraphic(string name, Sprite sprite1, Sprite sprite2, Sprite sprite3, Sprite sprite4, Sprite sprite5);
