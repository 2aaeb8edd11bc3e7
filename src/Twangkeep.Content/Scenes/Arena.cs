namespace Twangkeep.Content.Scenes;

/// <param name="Id">The name of its pictures under <c>art/arenas</c>.</param>
public sealed record Arena(string Id, string DisplayName, Color ThemeColor);
