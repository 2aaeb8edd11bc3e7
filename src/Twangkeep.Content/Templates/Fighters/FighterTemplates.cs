/*
 * Lists the heroes and enemies as templates, each entry joining an id, a fighting style and the
 * measures of its pictures. The lists are filled once, but a fighter is put together only when its
 * template is used: the entry's function then makes a new Rig and passes it to Fighter.Build with
 * the style. Style and measures are thus shared by all fighters of an entry, while the rig belongs
 * to one. The id is also the template's name, by which Find looks it up.
 */
using static Twangkeep.Content.Templates.Fighters.FightingStyles;

namespace Twangkeep.Content.Templates.Fighters;

/// <summary>
/// Every hero and enemy. A new one needs an entry here, its pictures in <c>art/fighters/id</c> and its stats in
/// <c>data/units/id.json</c>.
/// </summary>
public static class FighterTemplates
{
    /// <summary>
    /// Measures are in pixels before the side's scale: the squire's height of 89 counts as 89 * 1.3
    /// = 115.7 on the lane, more than the goblin's 109 at scale 1. A tip counts from the grip, so
    /// the squire's is at (32, 22) + (0, 45) = (32, 67) from the feet. Neck and hips keep their
    /// defaults here.
    /// </summary>
    public static IReadOnlyList<Template> Heroes { get; } =
    [
        Hero("squire", Swing(reach: 0.95f),
            new(height: 89, width: 41) { Grip = new(32, 22), Tip = new(0, 45), BackHand = new(-15, 21), HasShield = true }),
        Hero("paladin", Swing(reach: 1.05f),
            new(height: 93, width: 60) { Grip = new(35, 22), Tip = new(0, 57), BackHand = new(-17, 22), HasShield = true }),
        Hero("pikeman", Stab(reach: 1.7f),
            new(height: 90, width: 44) { Grip = new(34, 23), Tip = new(0, 67), BackHand = new(-17, 21) }),
        Hero("valkyrie", Stab(reach: 1.4f),
            new(height: 93, width: 51) { Grip = new(35, 23), Tip = new(0, 69), BackHand = new(-15, 20), HasShield = true }),
        Hero("archer", Shoot(reach: 3.2f, "arrow"),
            new(height: 92, width: 60) { Grip = new(37, 28), Tip = new(9, 0), BackHand = new(-12, 21) }),
        Hero("ranger", Shoot(reach: 4.4f, "bolt"),
            new(height: 83, width: 60) { Grip = new(39, 31), Tip = new(10, 0), BackHand = new(-11, 21) }),
        Hero("apprentice", Cast(reach: 2.8f, new Spell("spark-orb", Color.Hex(0x5fdcff), blastRadius: 0.6f)),
            new(height: 93, width: 50) { Grip = new(34, 21), Tip = new(1, 47), BackHand = new(-15, 20) }),
        Hero("archmage", Cast(reach: 3.4f, new Spell("star-orb", Color.Hex(0xffe066), blastRadius: 1.3f)),
            new(height: 98, width: 53) { Grip = new(36, 23), Tip = new(0, 53), BackHand = new(-18, 20) }),
    ];

    /// <summary>
    /// These are measured facing right too, and Fighter.Build mirrors them. Slime and ooze have no
    /// grip, so their tip counts from the feet, and Lunge uses only its x.
    /// </summary>
    public static IReadOnlyList<Template> Enemies { get; } =
    [
        Enemy("slime", Lunge(reach: 0.6f, Color.Hex(0x7ddc3c)), new(height: 69, width: 92) { Tip = new(44, 26) }),
        Enemy("ooze", Lunge(reach: 0.75f, Color.Hex(0xb45cf0)), new(height: 95, width: 117) { Tip = new(56, 32) }),
        Enemy("goblin", Swing(reach: 0.95f), new(height: 109, width: 49)
            { Neck = new(2, 44), Hips = 19, Grip = new(43, 26), Tip = new(2, 53), BackHand = new(-20, 26) }),
        Enemy("orc", Swing(reach: 1.2f), new(height: 132, width: 91)
            { Neck = new(7, 66), Hips = 26, Grip = new(56, 38), Tip = new(14, 62), BackHand = new(-33, 35) }),
        Enemy("troll", Swing(reach: 1.4f), new(height: 144, width: 110)
            { Neck = new(15, 82), Hips = 28, Grip = new(65, 38), Tip = new(2, 80), BackHand = new(-41, 33) }),
        Enemy("demon", Swing(reach: 1.45f), new(height: 158, width: 95)
            { Neck = new(5, 78), Hips = 30, Grip = new(58, 42), Tip = new(0, 92), BackHand = new(-34, 40) }),
        Enemy("slinger", Shoot(reach: 2.6f, "stone"), new(height: 108, width: 65)
            { Neck = new(1, 44), Hips = 19, Grip = new(50, 26), Tip = new(0, 34), BackHand = new(-18, 26) }),
        Enemy("skeleton", Shoot(reach: 3.2f, "bone-arrow"), new(height: 121, width: 65)
            { Neck = new(1, 58), Hips = 26, Grip = new(55, 43), Tip = new(12, 0), BackHand = new(-22, 33) }),
        Enemy("shaman", Cast(reach: 2.6f, new Spell("venom-orb", Color.Hex(0x9cf52e), blastRadius: 0.5f)),
            new(height: 120, width: 53)
            { Neck = new(2, 44), Hips = 19, Grip = new(48, 28), Tip = new(0, 66), BackHand = new(-21, 25) }),
        Enemy("warlock", Cast(reach: 3, new Spell("void-orb", Color.Hex(0xd63cff), blastRadius: 0.9f)),
            new(height: 145, width: 91)
            { Neck = new(2, 68), Hips = 28, Grip = new(54, 42), Tip = new(0, 76), BackHand = new(-27, 38) }),
    ];

    /// <summary>
    /// Heroes are searched first, so one would win over an enemy of the same id. Gives null if no
    /// name matches exactly.
    /// </summary>
    public static Template? Find(string id) => Heroes.Concat(Enemies).FirstOrDefault(template => template.Name == id);

    /// <summary>
    /// The rig must be made inside the function: its model and parts are scene objects that go
    /// under a single fighter, so two fighters cannot share one.
    /// </summary>
    private static Template Hero(string id, FightingStyle style, Measures measures) =>
        new(id, () => Fighter.Build(new Rig(id, Side.Heroes, measures), style));

    private static Template Enemy(string id, FightingStyle style, Measures measures) =>
        new(id, () => Fighter.Build(new Rig(id, Side.Enemies, measures), style));
}
