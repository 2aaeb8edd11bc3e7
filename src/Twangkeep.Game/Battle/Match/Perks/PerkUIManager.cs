/*
 * Deals the ropes of RopeManager onto the cards and turns a click on the select button into a new
 * rope. A pick goes through OnSelectedPerkHandler, which remembers the card and moves the focus
 * image; the rope is created only when the button is clicked, and MarchOn follows. Neither step
 * does anything while TakesPicks is false.
 */
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Match.Perks;

/// <summary>The choice of a new rope. The selected card stays selected from one opening to the next.</summary>
public sealed class PerkUIManager : PerkPopup
{
    public required Button selectButton;
    public List<PerkHandler> perkHandlerList = [];

    private PerkHandler? _selectedPerkHandler;

    public override void OpenPerkPanel() =>
        Deal(perkHandlerList, RopeManager.Required.ropeSoList, (card, kind) => card.SetPerkHandler(kind));

    public void OnSelectedPerkHandler(PerkHandler perkHandler)
    {
        if (!TakesPicks)
        {
            return;
        }

        _selectedPerkHandler = perkHandler;
        perkHandlerList.ForEach(card => card.focusImage.SetActive(card == perkHandler));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        selectButton.Clicked.Add(OnSelectClicked);
    }

    protected override void OnDisable() => selectButton.Clicked.Remove(OnSelectClicked);

    private void OnSelectClicked()
    {
        if (!TakesPicks)
        {
            return;
        }

        // This fails both when no card was picked and when the picked card holds no rope; either
        // way the popup does not march on.
        if (_selectedPerkHandler?.GetRopeSo() is not { } kind)
        {
            Log.Warning("No perk selected!");
            return;
        }

        Log.Info("Selected Perk: " + kind.Name);
        RopeManager.Required.CreateRope(kind);
        MarchOn();
    }
}
