/*
 * Holds an editable list of effect kinds in a named asset, which Instance asks Assets for on each
 * read, so callers must handle null.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Platform.Storage;

namespace Twangkeep.Game.Battle.Units.Effects;

/// <summary>The kinds of status effect.</summary>
public sealed class StatusEffectDatabase : ConfigAsset
{
    public const string AssetName = "Status Effect Database";

    public List<StatusEffectSo> effects = [];

    /// <summary>Null, with an error logged, when the asset is missing.</summary>
    public static StatusEffectDatabase? Instance
    {
        get
        {
            var database = Assets.Load<StatusEffectDatabase>(AssetName);
            if (database is null)
            {
                Log.Error($"The asset '{AssetName}' is missing.");
            }

            return database;
        }
    }

    /// <summary>
    /// An empty list has no valid index to draw, hence null.
    /// </summary>
    public StatusEffectSo? GetRandomEffect() => effects.Count == 0 ? null : effects[Dice.Between(0, effects.Count)];

    public void AddEffect(StatusEffectSo effect)
    {
        // Keeps this method from listing an effect twice, which would double its chance in
        // GetRandomEffect.
        if (!effects.Contains(effect))
        {
            effects.Add(effect);
        }
    }

    public void RemoveEffect(StatusEffectSo effect) => effects.Remove(effect);

    /// <summary>
    /// The list is a new one, so callers can change it without altering the database, but its
    /// effects are shared.
    /// </summary>
    public List<StatusEffectSo> GetAllEffects() => [.. effects];
}
