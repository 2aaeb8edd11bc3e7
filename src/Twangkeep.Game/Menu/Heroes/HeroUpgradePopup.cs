/*
 * Presents one hero in one of three states: locked, upgradable or at top level. Show wires the
 * buttons, while Initialize sets the hero and draws it; the popup needs both. Each button action
 * changes the save first, then redraws from it through UpdateDisplay, and then tells the other
 * displays by event or direct call. Hide and OnDestroy both release the buttons.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Menu.Audio;
using Twangkeep.Game.Menu.Profile;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.Stats;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Heroes;

/// <summary>One hero, to be unlocked for gems, upgraded for coins and put into the deck.</summary>
public sealed class HeroUpgradePopup : Popup
{
    private const string Locked = "Locked";

    public required Image heroImage;
    public required Label nameText;
    public Label? descriptionText;
    public required Label levelText;
    public required Button upgradeButton;
    public required Label coinsRequiredText;
    public required SceneObject upgradeButtonContainer;
    public required Button addToDeckButton;
    public required SceneObject unlockContainer;
    public required Button unlockButton;
    public required Label gemsRequiredText;
    public required Label damageText;
    public required Label attackSpeedText;
    public required Label critChanceText;
    public required Label maxHealthText;
    public required Label moveSpeedText;

    /// <summary>
    /// Null until Initialize has run. The button handlers check for that.
    /// </summary>
    private UnitStatsSo? _unitStatsSo;

    private static SaveManager Save => SaveManager.Instance;

    /// <summary>
    /// Built at first use, since the lines refer to this popup's own labels, which a field
    /// initializer could not reach. A new stat on display needs just one more line here.
    /// </summary>
    private StatLine[] StatLines => field ??=
    [
        new(damageText, StatType.BaseDamage, value => $"{value:F0}"),
        new(attackSpeedText, StatType.AttackSpeed, value => $"{value:F1}/s"),
        new(critChanceText, StatType.CriticalChance, value => $"{value:F1}", PrintAtTopLevel: points => $"{points / 100:P0}"),
        new(maxHealthText, StatType.MaxHealth, value => $"{value:F0}"),
        new(moveSpeedText, StatType.MovementSpeed, value => $"{value:F1}"),
    ];

    public override void Show(float fadeDuration)
    {
        base.Show(fadeDuration);
        upgradeButton.Clicked.AddOnce(UpgradeStat);
        unlockButton.Clicked.AddOnce(UnlockHero);
        addToDeckButton.Clicked.AddOnce(AddToDeck);
    }

    public override void Hide(float fadeDuration)
    {
        base.Hide(fadeDuration);
        ReleaseButtons();
    }

    /// <summary>
    /// Replaces whatever hero was shown before. It does not touch the buttons, whose handlers read
    /// the current hero when clicked.
    /// </summary>
    public void Initialize(UnitStatsSo unitStatsSo)
    {
        _unitStatsSo = unitStatsSo;
        heroImage.Sprite = unitStatsSo.icon;
        nameText.Text = unitStatsSo.unitName;
        descriptionText?.Text = unitStatsSo.description;
        UpdateDisplay();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseButtons();
    }

    private void ReleaseButtons()
    {
        upgradeButton.Clicked.RemoveAll();
        unlockButton.Clicked.RemoveAll();
        addToDeckButton.Clicked.RemoveAll();
    }

    /// <summary>
    /// Redraws everything from the save, so it must follow each change made there. Without a hero
    /// or a save entry for it, the popup stays as it is.
    /// </summary>
    private void UpdateDisplay()
    {
        if (_unitStatsSo is not { } hero || Save.GetUnitData(hero.Id) is not { } unitData)
        {
            return;
        }

        unlockContainer.SetActive(!unitData.isUnlocked);
        if (unitData.isUnlocked)
        {
            ShowUnlocked(hero, unitData.level);
        }
        else
        {
            ShowLocked(hero);
        }
    }

    private void ShowLocked(UnitStatsSo hero)
    {
        // The upgrade button goes, because a hero has to be unlocked before it can be upgraded.
        upgradeButtonContainer.SetActive(false);
        gemsRequiredText.Text = $"{hero.gemsToUnlock}";
        // A balance equal to the price is enough: 50 gems unlock a hero that costs 50.
        unlockButton.Interactable = Save.GameData.currency.gems >= hero.gemsToUnlock;
        levelText.Text = Locked;
        // Overwrites the numbers left by a hero shown earlier.
        Array.ForEach(StatLines, line => line.Label.Text = "-");
        SetDeckButton(Locked, interactable: false);
    }

    private void ShowUnlocked(UnitStatsSo hero, int level)
    {
        var isInDeck = Save.IsDeckUnit(hero.Id);
        // A hero already in the deck gets a disabled button, which keeps it from being added twice
        // here.
        SetDeckButton(isInDeck ? "EQUIPPED" : "EQUIP", interactable: !isInDeck);
        levelText.Text = $"Level {level}";

        // No requirement for the current level means that there is no further one. The upgrade
        // button is then hidden and the stats are shown without a next value.
        var step = hero.GetRequirementForLevel(level);
        upgradeButtonContainer.SetActive(step is not null);
        if (step is null)
        {
            UpdateStatsMaxLevel(hero, level);
            return;
        }

        // The helper both writes the price and answers whether the coins suffice, so colour and
        // button cannot disagree.
        upgradeButton.Interactable = Prices.ShowInCoins(coinsRequiredText, step.coinsNeeded);
        UpdateStatsWithNextLevel(hero, level);
    }

    private void SetDeckButton(string caption, bool interactable)
    {
        addToDeckButton.SceneObject.GetInChildren<Label>()?.Text = caption;
        addToDeckButton.Interactable = interactable;
    }

    private void UpdateStatsWithNextLevel(UnitStatsSo hero, int level)
    {
        // Prints two lines per stat, the present value and, in green, that of the next level. It
        // is called only when a next level exists, as it reads level + 1.
        foreach (var (label, stat, print, _) in StatLines)
        {
            var (now, next) = (hero.GetValueForLevel(stat, level), hero.GetValueForLevel(stat, level + 1));
            label.Text = $"-> {print(now)} \n<color=green>-> {print(next)}</color>";
        }
    }

    private void UpdateStatsMaxLevel(UnitStatsSo hero, int level)
    {
        foreach (var (label, stat, print, printAtTopLevel) in StatLines)
        {
            // Uses the stat's own top-level format where it has one. Critical chance does: 25
            // points read "25.0" while upgrades remain, but at the top they are divided by 100 and
            // printed as a percentage, 25%.
            label.Text = (printAtTopLevel ?? print)(hero.GetValueForLevel(stat, level));
        }
    }

    private void UpgradeStat()
    {
        if (_unitStatsSo is null)
        {
            Log.Warning("UnitStatsSo is not set.");
            return;
        }

        // On a refusal nothing is redrawn and no event goes out.
        if (Save.TryUpgradeHero(_unitStatsSo.Id))
        {
            UpdateDisplay();
            // Published after the save has changed, because the roster cards read the new level
            // from it.
            EventBus.Publish(new HeroUpgradedEvent(_unitStatsSo.Id));
        }
    }

    private void UnlockHero()
    {
        if (_unitStatsSo is null)
        {
            return;
        }

        // The attempt itself decides, whatever the button's state was when last drawn. On failure
        // the player is told and the display is left alone.
        if (!Save.TryUnlockUnit(_unitStatsSo.Id, _unitStatsSo.gemsToUnlock))
        {
            MessagePopup.Tell("Not enough gems to unlock this hero.");
            return;
        }

        UpdateDisplay();
        // The header does not watch the balance, so it has to be told that gems were spent. Scenes
        // without a header are skipped.
        MainMenuResourcesDisplay.Instance?.UpdateResources();
    }

    private void AddToDeck()
    {
        CommonSoundPlayer.Instance?.PlayButtonPopSound();
        // Checked before adding, so a full deck is left unchanged and the player is asked to make
        // room.
        if (Save.GetDeckSize() >= DeckData.FullSize)
        {
            MessagePopup.Tell("Deck is full! Remove a unit first.");
            return;
        }

        if (_unitStatsSo is not null)
        {
            Save.AddToDeck(_unitStatsSo.Id);
            UpdateDisplay();
            // Makes the hero screen behind the popup reload its deck row, count and cards. It has
            // to come after AddToDeck, since that reload reads the save.
            EventBus.Publish(new OnDeckChangedEvent());
        }
    }

    /// <summary>
    /// Ties a label to its stat and format. PrintAtTopLevel is null where the normal format also
    /// suits the last level.
    /// </summary>
    private sealed record StatLine(
        Label Label, StatType Stat, Func<float, string> Print, Func<float, string>? PrintAtTopLevel = null);
}
