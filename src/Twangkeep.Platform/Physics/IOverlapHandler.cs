namespace Twangkeep.Platform.Physics;

/// <summary>
/// A component that hears, after the physics step, when its object's collider begins to overlap another and at least one of the
/// two is a trigger. Neither needs a body.
/// </summary>
public interface IOverlapHandler
{
    void OnOverlapBegan(Collider other);
}
