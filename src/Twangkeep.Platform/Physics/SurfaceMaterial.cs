namespace Twangkeep.Platform.Physics;

/// <summary>Where two surfaces meet, the geometric mean of their frictions and the greater bounciness count.</summary>
/// <param name="Bounciness">The share of its speed towards the surface that a body gets back.</param>
public sealed record SurfaceMaterial(float Friction = 0.4f, float Bounciness = 0);
