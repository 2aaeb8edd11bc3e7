namespace Twangkeep.Platform.Scenes;

/// <summary>Code reached a destroyed scene object through a reference that it still held.</summary>
public sealed class MissingObjectException(string name) : Exception($"The scene object '{name}' has been destroyed.");
