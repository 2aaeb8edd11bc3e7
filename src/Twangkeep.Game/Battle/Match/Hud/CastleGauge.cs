using Twangkeep.Game.Battle.Units;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Match.Hud;

/// <summary>
/// Shows how much of the player's castle stands, as a bar and its points, whether or not the castle is in view. Between
/// waves the castle is moved, not healed, so the gauge has nothing to do then.
/// </summary>
public sealed class CastleGauge : Component
{
    public required Health castleHealth;
    public required Slider bar;
    public required Label points;

    protected override void OnEnable() => castleHealth.OnDamageTaken += OnCastleHit;

    protected override void OnDisable() => castleHealth.OnDamageTaken -= OnCastleHit;

    // The castle enters the match whole.
    protected override void OnStart() => Show(castleHealth.MaxHealth);

    private void OnCastleHit(DamageInfo _) => Show(castleHealth.CurrentHealth);

    /// <summary>A castle that still stands never reads as 0.</summary>
    private void Show(float left)
    {
        (bar.MaxValue, bar.Value) = (castleHealth.MaxHealth, left);
        points.Text = $"{(int)MathF.Ceiling(left)}/{(int)castleHealth.MaxHealth}";
    }
}
