namespace Twangkeep.Platform.Physics;

/// <param name="Normal">Points from the other collider's surface towards the one that is told of the contact.</param>
public readonly record struct ContactPoint(Vector2 Position, Vector2 Normal);
