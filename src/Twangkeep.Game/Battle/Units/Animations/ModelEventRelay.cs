namespace Twangkeep.Game.Battle.Units.Animations;

/// <summary>Marks a model; it has no behaviour.</summary>
public sealed class ModelEventRelay : Component;
