/*
 * Chainable steps that change the given scene object itself and return it, not a copy. Outside the
 * world, adding components, children or a switch-off runs no component callback; on an active
 * object of the world the callbacks run within the call.
 */
namespace Twangkeep.Platform.Scenes;

/// <summary>Lets templates and scenes describe an object tree in one expression.</summary>
public static class SceneObjectBuilding
{
    extension(SceneObject sceneObject)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                sceneObject.Add(component);
            }

            return sceneObject;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
            {
                // Each child goes last, so siblings keep the given order, and its local placement
                // stays as it was, now relative to this object.
                child.Transform.SetParent(sceneObject.Transform);
            }

            return sceneObject;
        }

        public SceneObject At(float x, float y) => sceneObject.At(new Vector2(x, y));

        public SceneObject At(Vector2 localPosition)
        {
            sceneObject.Transform.LocalPosition = localPosition;
            return sceneObject;
        }

        public SceneObject Scaled(float scale) => sceneObject.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y)
        {
            sceneObject.Transform.LocalScale = new Vector2(x, y);
            return sceneObject;
        }

        public SceneObject Turned(float degrees)
        {
            sceneObject.Transform.LocalRotation = degrees;
            return sceneObject;
        }

        public SceneObject Inactive()
        {
            // Switched off before it joins the world, the object gets no OnCreate until it first
            // becomes active.
            sceneObject.SetActive(false);
            return sceneObject;
        }
    }
}
