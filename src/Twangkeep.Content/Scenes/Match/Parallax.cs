namespace Twangkeep.Content.Scenes.Match;

/// <summary>Lets a distant layer trail the sliding scenery at a share of its pace.</summary>
internal sealed class Parallax(Transform scenery, float share) : Component
{
    protected override void OnFrame()
    {
        if (scenery.Position * share != Transform.Position)
        {
            Transform.Position = scenery.Position * share;
        }
    }
}
