namespace Twangkeep.Platform.Physics;

/// <summary>A component that hears, after the physics step, when its object's solid collider begins to touch another.</summary>
public interface IContactHandler
{
    void OnContactBegan(Collision2D collision);
}
