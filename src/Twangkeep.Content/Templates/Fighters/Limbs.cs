using Twangkeep.Game.Battle.Units.Movement;

namespace Twangkeep.Content.Templates.Fighters;

/// <summary>The parts of a figure that an attack moves, and the walk that moves them otherwise.</summary>
internal sealed record Limbs(Transform Weapon, Transform Tip, Transform BackHand, WalkAnimation Walk);
