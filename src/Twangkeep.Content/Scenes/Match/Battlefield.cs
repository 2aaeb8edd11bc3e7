/*
 * Builds the world-space side of a match from one arena: the castle, a shop and a cave for each
 * wave, and five rows of background tiles. The constructor assembles it all under Root, and the
 * properties hand out the parts that others must move or fill. What lies under Scenery slides with
 * it, while the sky, far and near rows follow it through Parallax. The tiles start without
 * sprites, which ArenaSetter receives for all arenas.
 */
using Twangkeep.Content.Templates;
using Twangkeep.Content.Templates.Fighters;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.View;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Content.Scenes.Match;

/// <summary>
/// The long battlefield. Its scenery slides under a camera that stays put; the game manager lays out its shops and caves.
/// </summary>
internal sealed class Battlefield
{
    /// <summary>
    /// One tile is as wide as the screen, in world units.
    /// </summary>
    private const float TileWidth = Screen.Width / Screen.PixelsPerUnit;
    private const int ForegroundOrder = 1150;

    private readonly int tileCount;

    public Battlefield(Arena arena)
    {
        Castle = Lane.PlayerCastle(arena.castleHealth);
        Caves = arena.caveHealth.ConvertAll(health => Lane.Cave(health).Transform);
        // One shop for each cave, so both lists have the same length and an index means the same
        // wave in each.
        Shops = Caves.ConvertAll(_ => Shop().Transform);
        // Must be set before the first call of Layer, which reads it. Each wave takes two marker
        // spacings, for its shop and its cave; if they came to 5.2 tiles in all, the row would get
        // 6 + 1 = 7.
        tileCount = (int)MathF.Ceiling(2 * GameManager.MarkerSpacing * Caves.Count / TileWidth) + 1;

        var sky = Layer("Sky", -50, out var skyTiles).With(new Parallax(Scenery.Transform, 0.04f));
        var far = Layer("Far", -40, out var farTiles).With(new Parallax(Scenery.Transform, 0.25f));
        var near = Layer("Near", -30, out var nearTiles).With(new Parallax(Scenery.Transform, 0.6f));
        Scenery
            .Holding(Layer("Ground", -20, out var groundTiles), Layer("Foreground", ForegroundOrder, out var foregroundTiles))
            .Holding(Castle)
            .Holding(Shops.Concat(Caves).Select(marker => marker.SceneObject));

        // Hangs on Root and not on Scenery, so the dust stays in place when the scenery slides.
        var buildingSite = new SceneObject("Building Site").At(-GameManager.CastleDistance, Lane.CastleGround).With(BuildingDust);
        Root = new SceneObject("Battlefield").Holding(sky, far, near, Scenery, buildingSite, Lane.Ends()).With(new ArenaSetter
        {
            spriteRenderers1 = skyTiles,
            spriteRenderers2 = farTiles,
            spriteRenderers3 = nearTiles,
            spriteRenderers4 = groundTiles,
            spriteRenderers5 = foregroundTiles,
            worldGraphics = [.. Arenas.All.Select(PicturesOf)],
        });
    }

    public SceneObject Root { get; }

    public SceneObject Scenery { get; } = new("Scenery");

    public SceneObject Castle { get; }

    public List<Transform> Caves { get; }

    public List<Transform> Shops { get; }

    public ParticleEffect BuildingDust { get; } = Effects.BuildingDust();

    private static WorldGraphic PicturesOf(Arena arena)
    {
        // The sprites go in the same order, from back to front, as the numbered tile lists given
        // to ArenaSetter.
        return new WorldGraphic(arena.Name, Tile("sky"), Tile("far"), Tile("near"), Tile("ground"), Tile("foreground"));

        Sprite Tile(string layer) => Sprite.Named($"arenas/{arena.Name}/{layer}");
    }

    private static SceneObject Shop() => new SceneObject("Shop")
        .At(0, -8.2f)
        .With(new SpriteRenderer { Sprite = Sprite.Named("field/shop"), SortingOrder = Lane.CastleOrder });

    /// <summary>A row of tiles, which the arena setter gives their sprite.</summary>
    private SceneObject Layer(string name, int order, out List<SpriteRenderer> tiles)
    {
        // Made into a list at once, because the renderers placed in the scene must be the same
        // ones that the arena setter gets.
        tiles = [.. Enumerable.Range(0, tileCount).Select(_ => new SpriteRenderer { SortingOrder = order })];
        return new SceneObject(name)
            .Holding(tiles.Select((tile, index) => new SceneObject("Tile").At(index * TileWidth, 0).With(tile)));
    }
}
