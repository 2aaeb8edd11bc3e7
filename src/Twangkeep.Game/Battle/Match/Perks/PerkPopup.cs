using Twangkeep.Game.Battle.Match.View;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.UI;

namespace Twangkeep.Game.Battle.Match.Perks;

/// <summary>
/// A choice between two waves. A pick is the only way out, and it sets the next wave going; with nothing to pick
/// from, the next wave goes at once, so that an empty pool cannot stall the match.
/// </summary>
public abstract class PerkPopup : Popup
{
    /// <summary>
    /// A player who keeps clicking to fire as a wave ends would otherwise pick a perk that the fade has not shown yet.
    /// </summary>
    private const float BlindSeconds = 0.5f;

    private bool _dealtAny;
    private float _shownAt = float.NegativeInfinity;

    /// <summary>Whether a card's click or a confirmation counts: not in the first half second of a showing.</summary>
    public bool TakesPicks => Clock.Time - _shownAt >= BlindSeconds;

    public override void Show(float fadeDuration)
    {
        _shownAt = Clock.Time;
        base.Show(fadeDuration);
        OpenPerkPanel();
        if (!_dealtAny)
        {
            Log.Warning("There is nothing to choose from, so the next wave starts at once.");
            StartRoutine(MarchOnOnceOpen());
        }
    }

    public override void OnCloseButtonClicked()
    {
    }

    /// <summary>Deals the cards afresh.</summary>
    public abstract void OpenPerkPanel();

    /// <summary>Gives each card a different item of the pool, and hides the cards that are left without one.</summary>
    protected void Deal<TCard, TItem>(List<TCard> cards, List<TItem> pool, Action<TCard, TItem> give)
        where TCard : Component
    {
        _dealtAny = pool.Count > 0 && cards.Count > 0;
        List<TItem> shuffled = [.. pool];
        Dice.Shuffle(shuffled);
        for (var i = 0; i < cards.Count; i++)
        {
            if (i < shuffled.Count)
            {
                give(cards[i], shuffled[i]);
            }

            cards[i].SceneObject.SetActive(i < shuffled.Count);
        }
    }

    protected void MarchOn()
    {
        Close();
        WaveController.Required.StartNextWave();
        SlideAfterWave.Required.SlideToLeft();
        GameManager.Required.BuildBase();
    }

    /// <summary>The manager puts a popup on its stack only after showing it, and a close before then would miss it.</summary>
    private IEnumerator<Wait> MarchOnOnceOpen()
    {
        yield return Wait.NextFrame;
        MarchOn();
    }
}
