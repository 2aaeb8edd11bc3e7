using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.UI;

/// <summary>
/// A screen or popup that is reached by its key. It is never deactivated: it fades, and takes input from the start of a
/// showing to the start of a hiding. Showing or hiding it stops all its routines.
/// </summary>
public abstract class UIPanel : Component
{
    public required string PanelKey;
    public bool IsPersistent;

    private readonly List<Action> listeners = [];

    public CanvasGroup CanvasGroup => field ??= CanvasGroup.On(SceneObject);

    /// <summary>True from the start of a showing to the start of a hiding.</summary>
    public bool IsShown => CanvasGroup.BlocksPointer;

    public virtual void Show(float fadeDuration)
    {
        Switch(shown: true, fadeDuration);
        Initialize();
    }

    public virtual void Hide(float fadeDuration) => Switch(shown: false, fadeDuration);

    /// <summary>Runs at the end of every showing.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Binds an action that <see cref="ClearListeners"/> will unbind.</summary>
    public virtual void AddListener(Button? button, Action action)
    {
        if (button is not null)
        {
            button.Clicked.Add(action);
            listeners.Add(action);
        }
    }

    public virtual void ClearListeners()
    {
        foreach (var button in SceneObject.GetAllInChildren<Button>())
        {
            listeners.ForEach(button.Clicked.Remove);
        }

        listeners.Clear();
    }

    protected override void OnCreate() => Switch(shown: false, fadeDuration: 0);

    protected override void OnStart() => UIManager.Required.RegisterPanel(this);

    protected override void OnDestroy()
    {
        ClearListeners();
        UIManager.Instance?.UnregisterPanel(this);
    }

    private void Switch(bool shown, float fadeDuration)
    {
        StopRoutines();
        StartRoutine(FadeCanvasGroup(shown ? 1 : 0, fadeDuration));
        CanvasGroup.Interactable = CanvasGroup.BlocksPointer = shown;
    }

    private IEnumerator<Wait> FadeCanvasGroup(float targetAlpha, float duration)
    {
        var startAlpha = CanvasGroup.Alpha;
        for (var time = 0f; time < duration;)
        {
            CanvasGroup.Alpha = Scalar.Lerp(startAlpha, targetAlpha, time / duration);
            time += Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        CanvasGroup.Alpha = targetAlpha;
    }
}
