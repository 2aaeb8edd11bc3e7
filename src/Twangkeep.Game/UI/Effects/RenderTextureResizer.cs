using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Video;

namespace Twangkeep.Game.UI.Effects;

/// <summary>Keeps a render texture of the screen's size for as long as its object lives.</summary>
public sealed class RenderTextureResizer : Component
{
    public RenderTexture? renderTexture;

    protected override void OnStart()
    {
        renderTexture?.Width = Screen.Width;
        renderTexture?.Height = Screen.Height;
        renderTexture?.Create();
    }

    protected override void OnDestroy() => renderTexture?.Release();
}
