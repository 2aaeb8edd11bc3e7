/*
 * Keeps a tally of scenes, panels and events reached during a run. Some entries come from events
 * subscribed to in the constructor, others from Look, which compares the present state with what
 * it saw last and therefore has to be called regularly while the game runs. Each scene load
 * replaces the list of panels that Look watches, but the tally goes on through the whole run.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.UI;

namespace Twangkeep.Playtest.HardUse;

/// <summary>Counts the places that a run has been to, which shows how much its finding no fault is worth.</summary>
internal sealed class Itinerary
{
    private readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);
    /// <summary>
    /// The panels that were open at the last Look, so that one staying open is counted once per
    /// opening and not once per call.
    /// </summary>
    private readonly HashSet<UIPanel> shown = [];
    private List<UIPanel> panels = [];
    private int gems;

    public Itinerary()
    {
        // Counts the menu by hand, since the subscription to scene loads only begins on the next
        // line.
        Arrive(SceneNames.MainMenu);
        SceneLoader.SceneLoaded += Arrive;
        EventBus.Subscribe<GameOverEvent>(result => Note(result.IsPlayerWinner ? "match won" : "match lost"));
        EventBus.Subscribe<HeroUpgradedEvent>(_ => Note("hero upgraded"));
        EventBus.Subscribe<OnDeckChangedEvent>(_ => Note("deck changed"));
        EventBus.Subscribe<ProfileUpdatedEvent>(_ => Note("profile saved"));
        EventBus.Subscribe<ArenasUnlockedEvent>(_ => Note("got everything"));
    }

    public int MatchesStarted => visits.GetValueOrDefault(SceneNames.Match);

    private static GameData Save => SaveManager.Instance.GameData;

    public void Note(string place) => visits[place] = visits.GetValueOrDefault(place) + 1;

    public void Look()
    {
        // Takes a drop in gems since the last call as one purchase, so going from 50 to 30 adds
        // one. The remembered balance starts at 0, so the first call only records it.
        if (Save.currency.gems < gems)
        {
            Note("hero bought");
        }

        gems = Save.currency.gems;
        foreach (var panel in panels)
        {
            if (!panel.IsShown)
            {
                shown.Remove(panel);
            }
            else if (shown.Add(panel))
            {
                // Reached only when Add reports the panel as new to the set, that is, on the
                // change from hidden to shown.
                Note(panel.PanelKey);
            }
        }
    }

    /// <summary>A panel that was never shown is listed with 0.</summary>
    public override string ToString()
    {
        // Append leaves the tally itself alone, so asking for the text twice does not count these
        // two entries twice. They follow the sorted ones.
        var places = visits
            .Append(new("tutorial finished", Save.account.hasCompletedTutorial ? 1 : 0))
            .Append(new("track upgrade bought", Save.globalUpgrades.Count));
        return string.Join(", ", places.Select(place => $"{place.Key} {place.Value}"));
    }

    private void Arrive(string scene)
    {
        Note(scene);
        // The remembered panels belong to the scene before, so the new one starts with none
        // counted as open.
        shown.Clear();
        panels = World.FindAll<UIPanel>();
        // TryAdd lists new panels with 0 and leaves the counts from earlier visits to the scene as
        // they are.
        panels.ForEach(panel => visits.TryAdd(panel.PanelKey, 0));
    }
}
