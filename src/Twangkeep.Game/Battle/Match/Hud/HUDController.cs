/*
 * Keeps the match's labels and wave slider current by listening to the event bus while enabled.
 * WavesLoadedEvent supplies the number of waves and must come before the first wave starts, or the
 * label would show a total of 0. Coins are read from EconomyManager and not from the event, which
 * lets OnStart draw the first balance without one.
 */
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Match.Hud;

/// <summary>Shows the match's coins, the wave and the base's points, as the event bus tells of them.</summary>
public sealed class HUDController : Component
{
    public required Label goldText;
    public required Label waveText;
    public required Slider waveSlider;
    public required Label healthText;
    public required Button settingsButton;

    private int _maxWave;

    protected override void OnEnable()
    {
        EventBus.Subscribe<CurrencyUpdatedEvent>(SetGoldText);
        EventBus.Subscribe<WaveStartedEvent>(SetWaveText);
        EventBus.Subscribe<BaseDamageEvent>(SetHealthText);
        EventBus.Subscribe<WavesLoadedEvent>(SetWaveData);
        settingsButton.Clicked.Add(OnClickSettingsButton);
    }

    protected override void OnDisable()
    {
        EventBus.Unsubscribe<CurrencyUpdatedEvent>(SetGoldText);
        EventBus.Unsubscribe<WaveStartedEvent>(SetWaveText);
        EventBus.Unsubscribe<BaseDamageEvent>(SetHealthText);
        EventBus.Unsubscribe<WavesLoadedEvent>(SetWaveData);
        // Clears every handler on the button, including any that other code has added.
        settingsButton.Clicked.RemoveAll();
    }

    /// <summary>
    /// SetGoldText ignores its argument, so null is enough to show the starting balance.
    /// </summary>
    protected override void OnStart() => SetGoldText(null);

    private static void OnClickSettingsButton() => UIManager.Required.ShowPopup<Popup>(PanelKeys.Settings);

    private void SetGoldText(CurrencyUpdatedEvent? _) => goldText.Text = $"{EconomyManager.Required.playerCoins}";

    private void SetHealthText(BaseDamageEvent damage) => healthText.Text = $"{damage.CurrentHealth}";

    private void SetWaveData(WavesLoadedEvent _)
    {
        Log.Info("Set Wave Data");
        _maxWave = WaveController.Required.TotalWave;
        waveSlider.MaxValue = _maxWave + 1;
        // Shows the first wave as the coming one before any has started.
        ShowWave(1);
    }

    private void SetWaveText(WaveStartedEvent wave)
    {
        // Wave numbers count from 0 in the event and from 1 on screen: number 2 of 5 waves reads
        // "Wave 3/5".
        waveSlider.Value = wave.WaveNumber + 1;
        ShowWave(wave.WaveNumber + 1);
    }

    private void ShowWave(int number) => waveText.Text = $"Wave {number}/{_maxWave}";
}
