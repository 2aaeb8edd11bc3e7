/*
 * Hooks a click on the button of its own object to the settings popup; on an object without a
 * button it does nothing, as both hooks are null-checked.
 */
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Settings;

/// <summary>Has the button on its object open the settings.</summary>
public sealed class SoundSettingsButton : Component
{
    private Button? button;

    protected override void OnStart()
    {
        button = SceneObject.Get<Button>();
        button?.Clicked.Add(OnSettingsClicked);
    }

    protected override void OnDestroy() => button?.Clicked.RemoveAll();

    private static void OnSettingsClicked() => UIManager.Required.ShowPopup<Popup>(PanelKeys.Settings);
}
