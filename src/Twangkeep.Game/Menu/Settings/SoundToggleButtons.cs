/*
 * Runs the settings popup: mute switches for music and effects, a gift button and a way home. Show
 * attaches the click handlers, and Hide and OnDestroy release them. Each toggle changes the sound
 * manager first and then redraws icons and captions from its state, so no mute flag is kept here.
 * While enabled, the popup also listens for the end of the match, which closes it along with an
 * open question about leaving.
 */
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Settings;

/// <summary>The settings popup of both scenes. It does not pause a match.</summary>
public sealed class SoundToggleButtons : Popup
{
    private const int GiftCoins = 2000;

    public Button? musicButton;
    public Button? sfxButton;
    public Button? getEverythingButton;

    /// <summary>Leaves the match, so only the match's popup has one.</summary>
    public Button? homeButton;

    public Image? musicIcon;
    public Image? sfxIcon;
    public Color sfxIconOffColor = Color.White;
    public Color musicIconOffColor = Color.White;
    public Label? musicText;
    public Label? sfxText;

    /// <summary>
    /// True from the home click until CloseConfirmationPopup runs; OnGameOver reads it to decide
    /// whether the question has to close too.
    /// </summary>
    private bool isAskingToLeave;

    public override void Show(float fadeDuration)
    {
        base.Show(fadeDuration);
        SetupButtons();
        UpdateVisuals();
    }

    public override void Hide(float fadeDuration)
    {
        // Released before the base class hides the popup, so a click during a fade no longer
        // reaches the handlers.
        ReleaseButtons();
        base.Hide(fadeDuration);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateVisuals();
    }

    protected override void OnEnable() => EventBus.Subscribe<GameOverEvent>(OnGameOver);

    protected override void OnDisable() => EventBus.Unsubscribe<GameOverEvent>(OnGameOver);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseButtons();
    }

    /// <summary>The unlock points the current arena past the last one, which a match being played must not follow.</summary>
    private static void GetEverything()
    {
        var save = SaveManager.Instance;
        // Read before the unlock, because UnlockAllArenasAndLevels overwrites both values.
        var played = (save.CurrentArena, save.CurrentArenaLevel);
        // UnlockUnit skips units that are already unlocked or have no record, and then neither
        // publishes nor saves.
        UnitDatabase.Required.allUnits.ForEach(unit => save.UnlockUnit(unit.Id));
        save.UnlockAllArenasAndLevels();
        if (GameManager.Instance is not null)
        {
            (save.CurrentArena, save.CurrentArenaLevel) = played;
        }

        save.AddCoins(GiftCoins);
        EventBus.Publish(new ArenasUnlockedEvent());
    }

    private void CloseConfirmationPopup()
    {
        isAskingToLeave = false;
        UIManager.Required.HidePopup(PanelKeys.Confirmation);
    }

    /// <summary>The result of the match takes the screen, and the settings and their question make way for it.</summary>
    private void OnGameOver(GameOverEvent _)
    {
        if (isAskingToLeave)
        {
            CloseConfirmationPopup();
        }

        if (IsShown)
        {
            Close();
        }
    }

    private void SetupButtons()
    {
        musicButton?.Clicked.AddOnce(ToggleMusic);
        sfxButton?.Clicked.AddOnce(ToggleSfx);
        getEverythingButton?.Clicked.AddOnce(GetEverything);
        homeButton?.Clicked.AddOnce(OnHomeClick);
    }

    private void ReleaseButtons()
    {
        foreach (var button in new[] { musicButton, sfxButton, getEverythingButton, homeButton })
        {
            button?.Clicked.RemoveAll();
        }
    }

    private void ToggleMusic() => Toggle(SoundTrack.Music);

    private void ToggleSfx() => Toggle(SoundTrack.Effects, SoundTrack.UI);

    /// <summary>The other tracks follow the first.</summary>
    private void Toggle(params SoundTrack[] tracks)
    {
        // The first track decides for the rest: with Effects muted and UI audible, one press
        // unmutes both, so the two end up in step.
        Array.ForEach(tracks, SoundManager.IsMuted(tracks[0]) ? SoundManager.Unmute : SoundManager.Mute);
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        // Effects stands for UI here as well, since ToggleSfx gives both the same state.
        var (musicMuted, sfxMuted) = (SoundManager.IsMuted(SoundTrack.Music), SoundManager.IsMuted(SoundTrack.Effects));
        musicIcon?.Color = musicMuted ? musicIconOffColor : Color.White;
        sfxIcon?.Color = sfxMuted ? sfxIconOffColor : Color.White;
        musicText?.Text = musicMuted ? "Unmute Music" : "Mute Music";
        sfxText?.Text = sfxMuted ? "Unmute SFX" : "Mute SFX";
        // Saving is part of each redraw, so Toggle needs no save of its own.
        SoundManager.SaveSettings();
    }

    private void OnHomeClick()
    {
        isAskingToLeave = true;
        UIManager.Required.ShowPopup<ConfirmationPopup>(PanelKeys.Confirmation)?
            .Setup("Are you sure you want to return to the main menu?", ReturnHome, CloseConfirmationPopup);
    }

    private void ReturnHome()
    {
        GameManager.Required.LoadMainMenu();
        // Keeps a further click from raising the question again; the next Show attaches the
        // handler anew.
        homeButton?.Clicked.RemoveAll();
    }
}
