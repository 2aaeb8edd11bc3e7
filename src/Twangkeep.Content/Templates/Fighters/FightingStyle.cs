namespace Twangkeep.Content.Templates.Fighters;

/// <summary>How a fighter attacks.</summary>
/// <param name="Reach">From the fighter's middle to the near edge of its target, in world units.</param>
/// <param name="Equip">Builds the rig's parts, and gives the components that animate them and attack.</param>
internal sealed record FightingStyle(float Reach, Func<Rig, Component[]> Equip);
