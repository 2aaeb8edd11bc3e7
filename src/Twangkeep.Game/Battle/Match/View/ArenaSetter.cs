/*
 * Swaps the sprites of five lists of renderers for those of one WorldGraphic, chosen by its index
 * in worldGraphics. OnStart applies the arena stored in the save, and ChangeWorldGraphic can be
 * called again with another index. An index outside the list leaves the scenery as it is.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Save;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Battle.Match.View;

/// <summary>Dresses the battlefield for the arena being played.</summary>
public sealed class ArenaSetter : Singleton<ArenaSetter>
{
    /// <summary>Its length bounds the other four lists: renderers beyond it keep their sprites.</summary>
    public List<SpriteRenderer> spriteRenderers1 = [];

    public List<SpriteRenderer> spriteRenderers2 = [];
    public List<SpriteRenderer> spriteRenderers3 = [];
    public List<SpriteRenderer> spriteRenderers4 = [];
    public List<SpriteRenderer> spriteRenderers5 = [];
    public List<WorldGraphic> worldGraphics = [];

    public void ChangeWorldGraphic(int index)
    {
        if (worldGraphics.ElementAtOrDefault(index) is not { } graphic)
        {
            return;
        }

        Dress(spriteRenderers1, graphic.sprite1);
        Dress(spriteRenderers2, graphic.sprite2);
        Dress(spriteRenderers3, graphic.sprite3);
        Dress(spriteRenderers4, graphic.sprite4);
        Dress(spriteRenderers5, graphic.sprite5);
    }

    protected override void OnStart() => ChangeWorldGraphic(SaveManager.Instance.CurrentArena);

    private void Dress(List<SpriteRenderer> renderers, Sprite sprite)
    {
        // Take accepts a count beyond the list's end, so a list shorter than the first is dressed
        // in full. An empty first list changes nothing.
        foreach (var renderer in renderers.Take(spriteRenderers1.Count))
        {
            renderer.Sprite = sprite;
        }
    }
}
