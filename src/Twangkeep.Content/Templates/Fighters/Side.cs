namespace Twangkeep.Content.Templates.Fighters;

/// <summary>What all fighters of one side, and their castle, have in common.</summary>
/// <param name="Facing">1 for right and -1 for left.</param>
/// <param name="Scale">The size on the lane.</param>
public sealed record Side(bool IsPlayer, Layer FighterLayer, Layer CastleLayer, int Facing, float Scale, Color BarColor)
{
    public static Side Heroes { get; } =
        new(IsPlayer: true, Layer.Named("Heroes"), Layer.Named("Player Castle"), Facing: 1, Scale: 1.3f, Color.Hex(0x68d53a));

    public static Side Enemies { get; } =
        new(IsPlayer: false, Layer.Named("Enemies"), Layer.Named("Enemy Castle"), Facing: -1, Scale: 1, Color.Hex(0xf04a45));

    public Side Opponent => IsPlayer ? Enemies : Heroes;

    /// <summary>The side's fighters and its castle.</summary>
    public LayerMask Layers => LayerMask.Of(FighterLayer, CastleLayer);
}
