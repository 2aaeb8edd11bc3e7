using Twangkeep.Platform.Physics;

namespace Twangkeep.Game.Battle.Machine.Balls;

/// <summary>The trigger under the end of the chute, which turns a ball into its hero.</summary>
public sealed class ConveyorBelt : Component, IOverlapHandler
{
    public void OnOverlapBegan(Collider other)
    {
        if (other.SceneObject.Layer == MachineLayers.Ball && other.SceneObject.Get<Body>() is not null)
        {
            other.SceneObject.Get<HeroBall>()?.ReleaseTheUnit();
        }
    }
}
