/*
 * Shows one hero's name, level and locked or unlocked look, as the save has them. Initialize binds
 * the card to its hero, and UpdateDisplay can then be repeated at will. While enabled, the card
 * also redraws itself on unlock and upgrade events. A click opens the shared upgrade popup and
 * hands it the hero.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Menu.Audio;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Heroes;

/// <summary>One hero of the roster. The button on its object opens the hero's popup.</summary>
public sealed class HeroUpgradeCard : Component
{
    public required Image heroImage;
    public required Label characterNameText;
    public required Label levelText;
    public List<SceneObject> activeIfLocked = [];
    public List<SceneObject> activeIfUnlocked = [];

#pragma warning disable CS0067 // A card does not change the deck yet, so nothing raises this.
    public event Action? OnDeckChanged;
#pragma warning restore CS0067

    public UnitStatsSo? Hero { get; private set; }

    public void Initialize(UnitStatsSo unitStatsSo)
    {
        SceneObject.Name = unitStatsSo.unitName + " Card";
        SceneObject.Get<Button>()?.Clicked.AddOnce(OnCardClick);
        Hero = unitStatsSo;
        heroImage.Sprite = unitStatsSo.icon;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        // Before Initialize there is no hero, and a hero may have no entry in the save. In both
        // cases the card keeps what it shows.
        if (Hero is null || SaveManager.Instance.GetUnitData(Hero.Id) is not { } unitData)
        {
            return;
        }

        // The two lists are switched in opposition, so an object belongs in one of them at most.
        activeIfLocked.ForEach(visual => visual.SetActive(!unitData.isUnlocked));
        activeIfUnlocked.ForEach(visual => visual.SetActive(unitData.isUnlocked));
        characterNameText.Text = Hero.unitName;
        levelText.Text = $"{unitData.level}";
    }

    /// <summary>
    /// Subscriptions last only while the card is enabled. A disabled card misses events and needs
    /// UpdateDisplay called on it to catch up.
    /// </summary>
    protected override void OnEnable()
    {
        EventBus.Subscribe<UnitUnlockedEvent>(UpdateDisplay);
        EventBus.Subscribe<HeroUpgradedEvent>(UpdateDisplay);
    }

    protected override void OnDisable()
    {
        EventBus.Unsubscribe<UnitUnlockedEvent>(UpdateDisplay);
        EventBus.Unsubscribe<HeroUpgradedEvent>(UpdateDisplay);
    }

    protected override void OnDestroy() => SceneObject.Get<Button>()?.Clicked.RemoveAll();

    /// <summary>
    /// The event's content is ignored: every enabled card redraws, whichever hero changed.
    /// </summary>
    private void UpdateDisplay(UnitUnlockedEvent _) => UpdateDisplay();

    private void UpdateDisplay(HeroUpgradedEvent _) => UpdateDisplay();

    private void OnCardClick()
    {
        if (Hero is not null)
        {
            // The popup serves all heroes, so it must be given this one at each opening. Nothing
            // is initialized if no popup comes back.
            UIManager.Required.ShowPopup<HeroUpgradePopup>(PanelKeys.HeroUpgrade)?.Initialize(Hero);
            CommonSoundPlayer.Instance?.PlayButtonPopSound();
        }
    }
}
