/*
 * Builds the popup that shows one hero, with portrait, level, description, five stat lines and
 * buttons to equip, upgrade or unlock. Build lays these out from top to bottom in one window and
 * collects each changing part through Expose. The last step passes them all to HeroUpgradePopup,
 * which is why it must follow the rest. StatLine and BuyButton return their value label through an
 * out parameter.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Menu.Heroes;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;
using static Twangkeep.Content.Scenes.Kit.Dialogs;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Menu;

/// <summary>
/// The texts for name, level, description, stats and prices start empty. A new stat needs both a
/// line in the column and a label on the popup component.
/// </summary>
internal static class HeroDialog
{
    /// <summary>
    /// Two buttons and the 32-unit gap take 800 units of the 936-wide window, while three would
    /// need 1216. The popup therefore has to keep one of the three hidden to fit the row.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(384, 168);

    /// <summary>
    /// The window's title is passed empty and its label is exposed as the name, so the hero's name
    /// appears in the title. The stat column starts at 344, below the 320-unit introduction, and
    /// ends 208 above the bottom, clear of the 168-unit buttons.
    /// </summary>
    public static SceneObject Build() => Box("Hero Popup")
        .Holding(
            Backdrop().Expose(out Image backdrop),
            Window(
                "", 936, 1392,
                Box("Introduction").AlongTop(320, sides: 8).Holding(
                    Decor.Portrait(Theme.Blue, 24, out var portrait).AlongLeft(304),
                    Box("Words").Stretched(left: 344).Holding(
                        Text(size: Theme.HugeText, color: Theme.Gold, alignment: Anchor.Left)
                            .AlongTop(80, inset: 32).Expose(out Label level),
                        Text(alignment: Anchor.TopLeft).Stretched(top: 136).Expose(out Label description))),
                Column(
                    12,
                    StatLine("Damage", "damage", out var damage),
                    StatLine("Attack Speed", "attack-speed", out var attackSpeed),
                    StatLine("Critical Chance", "crit-chance", out var critChance),
                    StatLine("Health", "health", out var health),
                    StatLine("Move Speed", "move-speed", out var moveSpeed)).Stretched(8, 344, 8, 208),
                Row(
                    32,
                    EquipButton().Expose(out Button equip),
                    BuyButton("Upgrade", "coin", out var coins).Expose(out Button upgrade),
                    BuyButton("Unlock", "gem", out var gems).Expose(out Button unlock)).AlongBottom(ButtonSize.Y, inset: 8))
                .Expose(out Label name)
                .Holding(CloseButton().Named("Close Hero").Expose(out Button close)))
        .With(new HeroUpgradePopup
        {
            PanelKey = PanelKeys.HeroUpgrade,
            background = backdrop,
            closeButton = close,
            heroImage = portrait,
            nameText = name,
            descriptionText = description,
            levelText = level,
            upgradeButton = upgrade,
            coinsRequiredText = coins,
            upgradeButtonContainer = upgrade.SceneObject,
            addToDeckButton = equip,
            unlockContainer = unlock.SceneObject,
            unlockButton = unlock,
            gemsRequiredText = gems,
            damageText = damage,
            attackSpeedText = attackSpeed,
            critChanceText = critChance,
            maxHealthText = health,
            moveSpeedText = moveSpeed,
        });

    /// <summary>
    /// The icon ends at 24 + 88 = 112 units and the name starts at 136. On the right the value
    /// takes 16 + 216 = 232 and the name stops at 248, so a long value has 216 units before it
    /// reaches the name.
    /// </summary>
    private static SceneObject StatLine(string name, string icon, out Label value) => Plate("inset").Sharing().Holding(
        Picture("icons/" + icon).AlongLeft(88, inset: 24),
        Text(name, alignment: Anchor.Left).Stretched(left: 136, right: 248),
        Text(alignment: Anchor.Left).AlongRight(216, inset: 16, ends: 8).Expose(out value));

    /// <summary>The popup plays a sound of its own for this one.</summary>
    private static SceneObject EquipButton() =>
        TextButton("Equip", ButtonKind.Confirm, Theme.TitleText).Sized(ButtonSize.X, ButtonSize.Y).Silent();

    /// <summary>
    /// The caption serves as both the button's name and its upper line. Caption, gap and price take
    /// 48 + 4 + 56 = 108 of the 168 units of height. The width of 0 on both is no fixed size, as
    /// the column shares out the button's width.
    /// </summary>
    private static SceneObject BuyButton(string caption, string currency, out Label price) => PushButton(
            caption,
            ButtonKind.Spend,
            Column(4, Text(caption).Sized(0, 48), Decor.Price(currency, out price).Sized(0, 56)).Sharing())
        .Sized(ButtonSize.X, ButtonSize.Y);
}
