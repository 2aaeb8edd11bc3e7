using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Content.Templates.Fighters;

/// <summary>The look of a caster's magic from the staff's tip to the blast, and how far that blast hurts.</summary>
/// <param name="orb">A picture in <c>art/shots</c>.</param>
internal sealed class Spell(string orb, Color color, float blastRadius)
{
    // A blast also hurts those whom its edge only grazes, so it is shown a little larger than it is.
    private const float BlastOverhang = 0.25f;

    public string Orb => orb;

    public float BlastRadius => blastRadius;

    public Template Charge { get; } =
        new("Charge", () => new SceneObject("Charge").With(new SpriteRenderer { Sprite = Sprite.Named("shots/" + orb) }));

    public ParticleBurst Wake { get; } = Bursts.Trail(color);

    public Template Blast { get; } = Effects.Blast(color, blastRadius + BlastOverhang);
}
