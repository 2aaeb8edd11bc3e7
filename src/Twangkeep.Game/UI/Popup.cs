using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.UI;

/// <summary>A panel that its close button, its backdrop or a timer closes.</summary>
public abstract class Popup : UIPanel
{
    /// <summary>A backdrop whose object carries a button.</summary>
    public Image? background;

    public Button? closeButton;

    /// <summary>Seconds from each showing to a close that nothing cancels; 0 or less for none.</summary>
    public float autoCloseTime;

    public override void Show(float fadeDuration)
    {
        base.Show(fadeDuration);
        if (autoCloseTime > 0)
        {
            Schedule(autoCloseTime, AutoClose);
        }
    }

    public virtual void OnCloseButtonClicked() => Close();

    protected void Close() => UIManager.Required.HidePopup(PanelKey);

    protected override void OnCreate()
    {
        base.OnCreate();
        AddListener(closeButton, OnCloseButtonClicked);
        AddBackgroundClickListener();
    }

    private void AddBackgroundClickListener() => background?.SceneObject.Get<Button>()?.Clicked.Add(OnCloseButtonClicked);

    private void AutoClose() => Close();
}
