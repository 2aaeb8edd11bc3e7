/*
 * Builds the popup that lists the lasting upgrades and sells them. Build makes the window with an
 * empty scrolling column and gives BounceUpgradePopupMainMenu that column, the list of perks and
 * TrackRow as the template for a row. TrackRow in turn wires the parts of one row into
 * PerkItemMainMenu. In both, the out variables are filled while the tree is built, so the
 * component that reads them has to be attached last.
 */
using Twangkeep.Content.Loading;
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Menu.Track;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Layout;
using static Twangkeep.Content.Scenes.Kit.Dialogs;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Menu;

internal static class TrackDialog
{
    /// <summary>
    /// Only the height is fixed: the row's width is given as 0 because the list's ColumnLayout
    /// stretches its items.
    /// </summary>
    private const float RowHeight = 160;

    public static SceneObject Build() => Box("Track Popup")
        .Holding(
            Backdrop().Expose(out Image backdrop),
            Window(
                "Upgrades", 1016, 1456,
                Text("Lasting bonuses for all your heroes", color: Theme.SoftText).AlongTop(48, inset: -8),
                ScrollList(
                    new ColumnLayout { FitsContent = true, StretchesItems = true, Spacing = 16, Padding = new(24, 24, 56, 24) },
                    out var rows).Stretched(top: 64))
                .Holding(CloseButton().Named("Close Upgrades").Expose(out Button close)))
        .With(new BounceUpgradePopupMainMenu
        {
            PanelKey = PanelKeys.UpgradeTrack,
            background = backdrop,
            closeButton = close,
            scrollView = rows,
            perkItemTemplate = new(TrackRow),
            perkOptions = GameAssets.RequireList<GlobalPerkSO>("Track Perks"),
        });

    /// <summary>
    /// The text's right inset of 280 is the button's width of 256 plus its offset of 24. The check
    /// mark is centred on the button's place, 152 from the right edge (104 + 96 / 2 and 24 + 256 /
    /// 2), so one can stand in for the other. The three pairs of colours belong to the purchased,
    /// current and next states.
    /// </summary>
    private static SceneObject TrackRow() => Plate("card")
        .Sized(0, RowHeight)
        .Expose(out Image bubble)
        .Holding(
            Plate("circle").Anchored(Anchor.Left, 120, 120, x: 20, y: 4).Expose(out Image border).Holding(
                Plate("circle").Stretched(8).Expose(out Image disc),
                Picture().Stretched(16).Expose(out Image icon)),
            // The text ends with an empty line, which hangs below the row so that the other two need not shrink.
            Text(alignment: Anchor.TopLeft).Stretched(156, 24, 280, -48).Expose(out Label info),
            PushButton("Buy", ButtonKind.Spend, Icon("coin", 48), Phrase().Expose(out Label cost))
                .Anchored(Anchor.Right, 256, 104, x: -24, y: 4).Expose(out Button buy),
            Picture("icons/check").Anchored(Anchor.Right, 96, 96, x: -104, y: 4).Expose(out SceneObject check),
            Plate("focus").Stretched(-16).Expose(out SceneObject light))
        .With(new PerkItemMainMenu
        {
            icon = icon,
            infoText = info,
            costText = cost,
            purchaseButton = buy,
            purchasedCheckIcon = check,
            bubbleBG = bubble,
            iconBG = disc,
            iconBGBorder = border,
            lightEffect = light.RectTransform,
            purchasedColor = Color.Hex(0x245a4e),
            purchasedColorDarker = Color.Hex(0x15382f),
            currentColor = Color.Hex(0x56339f),
            currentColorDarker = Color.Hex(0x2f1b5e),
            nextColor = Color.Hex(0x3c447f),
            nextColorDarker = Theme.Night,
        });
}
