using Twangkeep.Game.Stats;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Units;

/// <summary>Lets a fighter swallow an equal one and gain a star. Nothing in a match merges fighters yet.</summary>
public sealed class UnitMerging : Component
{
    private const int LevelThatAddsRange = 3;
    private const float StarSize = 100;

    public required Transform starsContainer;
    public Sprite? starSprite;

    private Unit Unit => field ??= SceneObject.Require<Unit>();

    public bool CanMergeWith(Unit? other) =>
        other is { IsAlive: true } && other.baseStats.Id == Unit.baseStats.Id && other.inGameLevel == Unit.inGameLevel;

    /// <summary>Does not check <see cref="CanMergeWith"/>. The other fighter goes without a death or a reward.</summary>
    public void MergeWith(Unit other)
    {
        Unit.inGameLevel++;
        starsContainer.SceneObject.Holding(Widget.Box("Star").Sized(StarSize, StarSize).With(new Image { Sprite = starSprite }));
        ApplyInGameMergeStats();
        other.SceneObject.Destroy();
    }

    public void ApplyInGameMergeStats()
    {
        var level = Unit.inGameLevel;
        Unit.AddStatModifier(new StatModifier(StatType.BaseDamage, ModifierType.Percentage, level));
        Unit.AddStatModifier(new StatModifier(StatType.AttackRange, ModifierType.Flat, level == LevelThatAddsRange ? 1 : 0));
    }
}
