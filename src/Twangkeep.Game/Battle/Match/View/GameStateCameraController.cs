using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;

namespace Twangkeep.Game.Battle.Match.View;

/// <summary>Glides the camera, on whose object it sits, to the position of the announced game state.</summary>
public sealed class GameStateCameraController : Component
{
    private const float GlideSeconds = 1;
    private const float CameraDepth = -10;

    public Vector2 gameModePosition;
    public Vector2 preparationModePosition;

    protected override void OnEnable() => EventBus.Subscribe<GameStateChangedEvent>(SetGameMode);

    protected override void OnDisable() => EventBus.Unsubscribe<GameStateChangedEvent>(SetGameMode);

    private void SetGameMode(GameStateChangedEvent change)
    {
        var target = change.NewGameMode == GameState.Preparation ? preparationModePosition : gameModePosition;
        StartRoutine(MoveCameraToPosition(target));
    }

    /// <summary>Comes to rest one frame's travel short of the target.</summary>
    private IEnumerator<Wait> MoveCameraToPosition(Vector2 targetPosition)
    {
        var start = Transform.Position;
        Transform.Depth = CameraDepth;
        for (var elapsed = 0f; elapsed < GlideSeconds; elapsed += Clock.DeltaTime)
        {
            Transform.Position = Vector2.Lerp(start, targetPosition, elapsed / GlideSeconds);
            yield return Wait.NextFrame;
        }
    }
}
