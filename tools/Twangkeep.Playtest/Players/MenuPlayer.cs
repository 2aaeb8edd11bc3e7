using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Rewards;
using Twangkeep.Game.Menu.Heroes;
using Twangkeep.Game.Menu.Home;
using Twangkeep.Game.Menu.Track;
using Twangkeep.Game.Menu.Tutorial;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.Stats;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Scrolling;

namespace Twangkeep.Playtest.Players;

/// <summary>Works the menu between two matches, with the pointer, and with no money but what the save has earned.</summary>
public sealed class MenuPlayer(Hand hand)
{
    /// <summary>Longer than any fade or slide of the menu.</summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>A row of the track helps the whole deck, so it may cost this many times as much as one hero's level.</summary>
    private const float LevelsPerRow = 2;

    private static SaveManager Save => SaveManager.Instance;

    private static IEnumerable<UnitStatsSo> Heroes => UnitDatabase.Required.allUnits;

    private static IEnumerable<UnitStatsSo> Deck => Heroes.Where(hero => Save.IsDeckUnit(hero.Id));

    private static int RowPrice =>
        BounceUpgradePopupMainMenu.BASE_COST + BounceUpgradePopupMainMenu.COST_INCREMENT * Save.GetTotalUpgradeCount();

    public void FinishTutorial()
    {
        hand.Wait(SettleSeconds);
        var tutorial = The<TutorialManager>();
        tutorial.tutorialSteps.ForEach(_ => Tap(tutorial.nextButton));
        hand.WaitUntil(tutorial.HasCompletedTutorial);
    }

    /// <summary>Unlocks heroes from the cheapest up, plays the dearest three, and spends coins on them and the track.</summary>
    /// <returns>The number of purchases.</returns>
    public int Shop()
    {
        var purchases = 0;
        while (TryUnlock() || TryUpgrade())
        {
            purchases++;
        }

        return purchases;
    }

    /// <summary>Plays the arena that the home screen opens on, which is the furthest one unlocked.</summary>
    public void StartMatch()
    {
        Tap(The<HomeScreen>().pvpButton);
        hand.WaitUntil(() => GameManager.Instance is not null);
    }

    public void LeaveResult()
    {
        var home = The<GameOverPopup>().homeButton;
        hand.WaitUntil(() => home.Interactable);
        Tap(home);
        hand.WaitUntil(() => World.Find<HomeScreen>() is { IsShown: true });
    }

    private static T The<T>()
        where T : Component => World.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    private static int LevelOf(UnitStatsSo hero) => Save.GetUnitData(hero.Id)?.level ?? 0;

    private static int LevelPrice(UnitStatsSo hero) => hero.GetRequirementForLevel(LevelOf(hero))?.coinsNeeded ?? int.MaxValue;

    private bool TryUnlock()
    {
        var hero = Heroes.Where(hero => !Save.IsUnitUnlocked(hero.Id)).MinBy(hero => hero.gemsToUnlock);
        if (hero is null || hero.gemsToUnlock > Save.GameData.currency.gems)
        {
            return false;
        }

        OnHeroScreen(screen =>
        {
            var leaver = Deck.Reverse().MinBy(member => member.gemsToUnlock);
            Tap(screen.deckDisplay.deckCards.Single(slot => slot.Hero == leaver).removeButton);
            OnHeroPopup(screen, hero, popup => [popup.unlockButton, popup.addToDeckButton]);
        });
        hand.WaitUntil(() => Save.GetDeckSize() == DeckData.FullSize);
        return true;
    }

    /// <summary>Saves up when the best buy is too dear.</summary>
    private bool TryUpgrade()
    {
        var hero = Deck.OrderBy(LevelPrice).First();
        var isRowBetter = RowPrice <= LevelsPerRow * LevelPrice(hero);
        var coinsLeft = Save.GameData.currency.coins - (isRowBetter ? RowPrice : LevelPrice(hero));
        if (coinsLeft < 0)
        {
            return false;
        }

        if (isRowBetter)
        {
            BuyRow();
        }
        else
        {
            OnHeroScreen(screen => OnHeroPopup(screen, hero, popup => [popup.upgradeButton]));
        }

        hand.WaitUntil(() => Save.GameData.currency.coins == coinsLeft);
        return true;
    }

    private void BuyRow()
    {
        Tap(The<HomeScreen>().upgradeScreenButton);
        var track = The<BounceUpgradePopupMainMenu>();
        Tap(track.Rows[Save.GetTotalUpgradeCount()].purchaseButton);
        Close(track);
    }

    private void OnHeroScreen(Action<UpgradeScreen> visit)
    {
        Tap(The<HomeScreen>().heroesScreenButton);
        var screen = The<UpgradeScreen>();
        visit(screen);
        Tap(screen.backButton);
    }

    private void OnHeroPopup(UpgradeScreen screen, UnitStatsSo hero, Func<HeroUpgradePopup, Button[]> buttons)
    {
        Tap(screen.heroUpgradeCards.Single(card => card.Hero == hero));
        var popup = The<HeroUpgradePopup>();
        Array.ForEach(buttons(popup), Tap);
        Close(popup);
    }

    private void Close(Popup popup) => Tap(popup.closeButton);

    private void Tap(Component? widget)
    {
        ArgumentNullException.ThrowIfNull(widget);
        if (widget.SceneObject.GetInParents<ScrollView>() is { } list)
        {
            hand.ScrollTo(list, widget);
        }

        hand.Click(widget);
        hand.Wait(SettleSeconds);
    }
}
