/*
 * Holds the shared strings by which panels are registered and looked up, so that both sides use
 * the same spelling.
 */
namespace Twangkeep.Game.UI;

/// <summary>The keys under which screens and popups register. They are case-sensitive, and two differ in nothing else.</summary>
public static class PanelKeys
{
    public const string HomeScreen = "HomeScreen";
    public const string HeroScreen = "UpgradeScreen";
    /// <summary>
    /// Differs from HeroScreen's value only in the case of its first letter; a lookup that ignored
    /// case would take one for the other.
    /// </summary>
    public const string UpgradeTrack = "upgradeScreen";
    public const string HeroUpgrade = "HeroUpgradePopup";
    public const string ProfileEdit = "ProfileEditPopup";
    public const string Message = "messagePopup";
    public const string Confirmation = "confirmationPopup";
    public const string Loading = "loadingScreen";
    public const string Settings = "soundSettingsPopup";
    public const string RopePerks = "perksPopup";
    public const string GlobalPerks = "globalPerksPopup";
    public const string GameOver = "gameOverPopup";
    public const string BossWarning = "bossWarningPopup";
    public const string HealthLow = "healthLowPopup";
    public const string TapNotice = "clickPopup";
}
