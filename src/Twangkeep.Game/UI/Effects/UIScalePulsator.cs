namespace Twangkeep.Game.UI.Effects;

/// <summary>Lets its object breathe in step with the game clock.</summary>
public sealed class UIScalePulsator : Component
{
    public float scaleAmount = 1.1f;
    public float speed = 1;

    private Vector2 _originalScale;

    protected override void OnCreate() => _originalScale = Transform.LocalScale;

    protected override void OnFrame() =>
        Transform.LocalScale = _originalScale * Scalar.Lerp(1, scaleAmount, Scalar.PingPong(Clock.Time * speed, 1));
}
