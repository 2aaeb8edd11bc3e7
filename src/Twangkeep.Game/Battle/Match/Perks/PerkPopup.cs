using Twangkeep.Game.Battle.Match.View;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.UI;

namespace Twangkeep.Game.Battle.Match.Perks;

/// <summary>A choice between two waves. A pick is the only way out, and it sets the next wave going.</summary>
public abstract class PerkPopup : Popup
{
    public override void Show(float fadeDuration)
    {
        base.Show(fadeDuration);
        OpenPerkPanel();
    }

    public override void OnCloseButtonClicked()
    {
    }

    /// <summary>Deals the cards afresh.</summary>
    public abstract void OpenPerkPanel();

    /// <summary>Gives each card a different item of the pool, and hides the cards that are left without one.</summary>
    protected static void Deal<TCard, TItem>(List<TCard> cards, List<TItem> pool, Action<TCard, TItem> give)
        where TCard : Component
    {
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
}
