/*
 * Checks that figures overlap as wholes, by height on the screen. Each figure is a sorting group
 * with two limbs, and DrawnTints runs frames, draws and lists the colours from back to front.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Platform;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Tests.Game.Foundation;

public sealed class SpriteSorterTests : WorldTest
{
    [Fact]
    public void Whoever_stands_lower_is_drawn_in_front_as_a_whole()
    {
        var walker = Figure(Color.Red, y: -1);
        Figure(Color.Green, y: 0.125f);
        Assert.Equal([Color.Green, Color.Green, Color.Red, Color.Red], DrawnTints());

        walker.Transform.Position = new Vector2(0, 0.135f);
        Assert.Equal([Color.Red, Color.Red, Color.Green, Color.Green], DrawnTints());
        // The orders match y times -100 with halves rounded to even: 0.135 gives -14 and 0.125
        // gives -12.
        Assert.Equal([-14, -12], World.FindAll<SortingGroup>().Select(group => group.SortingOrder));
    }

    private static SceneObject Figure(Color color, float y) => World.Add(
        new SceneObject("Figure").At(0, y).With(new SortingGroup(), new SpriteSorter())
            .Holding(Limb(color, 50), Limb(color, -50)));

    /// <summary>
    /// Orders of 50 and -50 would interleave the limbs of two figures if the group did not hold
    /// them together.
    /// </summary>
    private static SceneObject Limb(Color color, int order) =>
        new SceneObject("Limb").With(new SpriteRenderer { Sprite = Sprite.White, Color = color, SortingOrder = order });

    private static Color[] DrawnTints()
    {
        var list = new DrawList();
        RunFrames();
        GameLoop.Draw(list);
        return [.. list.Quads.ToArray().Select(quad => quad.Tint)];
    }
}
