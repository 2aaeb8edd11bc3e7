using Twangkeep.Game.Foundation;
using Twangkeep.Game.Save;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Profile;

/// <summary>The coins and gems in the menu's header. Whoever changes a balance refreshes it.</summary>
public sealed class MainMenuResourcesDisplay : Singleton<MainMenuResourcesDisplay>
{
    public required Label coinsText;
    public required Label gemsText;

    public void UpdateResources()
    {
        var currency = SaveManager.Instance.GameData.currency;
        (coinsText.Text, gemsText.Text) = ($"{currency.coins}", $"{currency.gems}");
    }

    protected override void OnStart() => UpdateResources();
}
