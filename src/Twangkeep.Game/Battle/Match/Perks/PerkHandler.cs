using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Match.Perks;

/// <summary>One card of the rope choice. Its object carries the button that selects it.</summary>
public sealed class PerkHandler : Component
{
    public required Label descriptionText;
    public required Image perkImage;
    public required SceneObject focusImage;

    /// <summary>Takes the colour that the kind's nodes will have.</summary>
    public Image? colorSwatch;

    private RopeSo? _ropeSo;

    public RopeSo? GetRopeSo() => _ropeSo;

    public void SetPerkHandler(RopeSo ropeSo)
    {
        _ropeSo = ropeSo;
        descriptionText.Text = ropeSo.description;
        perkImage.Sprite = ropeSo.nodeSprite;
        colorSwatch?.Color = ropeSo.nodeColor;
    }

    protected override void OnEnable() => SceneObject.Require<Button>().Clicked.Add(OnSelected);

    protected override void OnDisable() => SceneObject.Require<Button>().Clicked.Remove(OnSelected);

    private void OnSelected() => SceneObject.GetInParents<PerkUIManager>()?.OnSelectedPerkHandler(this);
}
