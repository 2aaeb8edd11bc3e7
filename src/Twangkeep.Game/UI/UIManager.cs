namespace Twangkeep.Game.UI;

/// <summary>Shows and hides a scene's screens and popups by key, and locks the top screen under a popup.</summary>
public sealed class UIManager : Component
{
    public const float StandardFade = 0.3f;

    private readonly Dictionary<string, UIPanel> panels = [];
    private readonly Stack<UIPanel> panelStack = [];

    // A list with its top at the end, because popups close from anywhere in it.
    private readonly List<Popup> popupStack = [];

    public static UIManager? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public static UIManager Required => Instance ?? throw new InvalidOperationException("The scene has no UI manager.");

    public void RegisterPanel(UIPanel panel)
    {
        if (!panels.TryAdd(panel.PanelKey, panel))
        {
            Log.Warning($"Panel with key {panel.PanelKey} is already registered.");
            return;
        }

        panel.Hide(0);
    }

    public void UnregisterPanel(UIPanel panel) => panels.Remove(panel.PanelKey);

    /// <summary>Whether the panel's object is active, which a hidden panel's is too.</summary>
    public bool IsPanelVisible(string panelKey) => Find<UIPanel>("Panel", panelKey)?.SceneObject.IsActive ?? false;

    /// <param name="hidePrevious">Hides the panel on top of the stack first, and leaves it on the stack.</param>
    public T? ShowPanel<T>(string panelKey, bool hidePrevious, float fadeDuration = StandardFade)
        where T : UIPanel
    {
        if (Find<T>("Panel", panelKey) is not { } panel)
        {
            return null;
        }

        if (hidePrevious && panelStack.TryPeek(out var previous))
        {
            previous.Hide(fadeDuration);
        }

        panel.Show(fadeDuration);
        panelStack.Push(panel);
        return panel;
    }

    public void HidePanel(string panelKey, float fadeDuration = StandardFade) =>
        panels.GetValueOrDefault(panelKey)?.Hide(fadeDuration);

    public void GoBack(float fadeDuration = StandardFade)
    {
        if (panelStack.Count > 1)
        {
            panelStack.Pop().Hide(fadeDuration);
            panelStack.Peek().Show(fadeDuration);
        }
    }

    /// <summary>Returns the popup for the caller to fill in.</summary>
    public T? ShowPopup<T>(string popupKey, float fadeDuration = StandardFade)
        where T : Popup
    {
        if (Find<T>("Popup", popupKey) is not { } popup)
        {
            return null;
        }

        popup.Show(fadeDuration);
        popupStack.Add(popup);
        SetTopPanelInteractable(false);
        return popup;
    }

    /// <summary>Closes the popup however often it was shown.</summary>
    public void HidePopup(string popupKey, float fadeDuration = StandardFade)
    {
        if (popupStack.FindLast(open => open.PanelKey == popupKey) is not { } popup)
        {
            Log.Warning($"Popup {popupKey} not found in stack.");
            return;
        }

        popupStack.RemoveAll(open => open == popup);
        Close(popup, fadeDuration);
    }

    public void HideTopPopup(float fadeDuration = StandardFade)
    {
        if (popupStack is [.., var popup])
        {
            popupStack.RemoveAt(popupStack.Count - 1);
            Close(popup, fadeDuration);
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
    }

    /// <summary>A panel of another type than the one asked for counts as not found.</summary>
    private T? Find<T>(string kind, string key)
        where T : UIPanel
    {
        var panel = panels.GetValueOrDefault(key) as T;
        if (panel is null)
        {
            Log.Warning($"{kind} {key} not found.");
        }

        return panel;
    }

    private void Close(Popup popup, float fadeDuration)
    {
        popup.Hide(fadeDuration);
        SetTopPanelInteractable(true);
    }

    private void SetTopPanelInteractable(bool interactable)
    {
        if (panelStack.TryPeek(out var panel))
        {
            panel.CanvasGroup.Interactable = interactable;
        }
    }
}
