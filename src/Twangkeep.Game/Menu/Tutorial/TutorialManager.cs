/*
 * Shows the tutorial steps one at a time in a panel, each with a text and perhaps a clip. The next
 * and previous buttons move currentStepIndex, and DisplayCurrentStep redraws everything from it.
 * On start the buttons are hooked up and the panel is hidden, then the tutorial opens unless
 * showOnStart is off or it was completed before. Pressing next on the last step stops the video,
 * closes the panel and saves the completion.
 */
using Twangkeep.Game.Save;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Video;

namespace Twangkeep.Game.Menu.Tutorial;

/// <summary>Walks a new player through the steps. Only going past the last one ends the tutorial, and that is saved.</summary>
public sealed class TutorialManager : Component
{
    private const string FinishCaption = "Finish";

    public VideoPlayer? videoPlayer;
    public Label? tutorialText;
    public SceneObject? tutorialPanel;
    public Button? nextButton;
    public Button? previousButton;
    public List<TutorialStep> tutorialSteps = [];
    public bool showOnStart = true;

    /// <summary>
    /// -1 stands for the place before the first step, so that the increment in ShowNextStep lands
    /// on step 0.
    /// </summary>
    private int currentStepIndex = -1;
    private Label? nextLabel;
    /// <summary>
    /// The caption the button had in the scene, kept so that it can come back when the player steps
    /// back from the last step.
    /// </summary>
    private string nextCaption = "";

    public bool IsTutorialActive { get; private set; }

    public bool HasCompletedTutorial() => SaveManager.Instance.GameData.account.hasCompletedTutorial;

    /// <summary>Does not save.</summary>
    public void ResetTutorial() => SaveManager.Instance.GameData.account.hasCompletedTutorial = false;

    public void StartTutorial()
    {
        if (tutorialSteps.Count == 0)
        {
            Log.Warning("No tutorial steps configured!");
            return;
        }

        (IsTutorialActive, currentStepIndex) = (true, -1);
        tutorialPanel?.SetActive(true);
        ShowNextStep();
    }

    protected override void OnStart()
    {
        // Has to come first: it hides the panel that StartTutorial then shows, and it reads the
        // caption before DisplayCurrentStep can replace it.
        InitializeUI();
        if (showOnStart && !HasCompletedTutorial())
        {
            StartTutorial();
        }
    }

    protected override void OnDestroy()
    {
        nextButton?.Clicked.Remove(ShowNextStep);
        previousButton?.Clicked.Remove(ShowPreviousStep);
    }

    private void InitializeUI()
    {
        nextButton?.Clicked.Add(ShowNextStep);
        previousButton?.Clicked.Add(ShowPreviousStep);
        nextLabel = nextButton?.SceneObject.GetInChildren<Label>();
        nextCaption = nextLabel?.Text ?? "";
        tutorialPanel?.SetActive(false);
    }

    private void ShowNextStep()
    {
        // With 3 steps, indices 0 to 2 are displayed; a press on step 2 makes the index 3, which
        // ends the tutorial.
        if (++currentStepIndex >= tutorialSteps.Count)
        {
            EndTutorial();
            return;
        }

        DisplayCurrentStep();
    }

    private void ShowPreviousStep()
    {
        if (currentStepIndex > 0)
        {
            currentStepIndex--;
            DisplayCurrentStep();
        }
    }

    private void DisplayCurrentStep()
    {
        var step = tutorialSteps[currentStepIndex];
        tutorialText?.Text = step.tutorialText;
        // In a tutorial of one step, the first step is also the last and shows the finish caption
        // at once.
        nextLabel?.Text = currentStepIndex == tutorialSteps.Count - 1 ? FinishCaption : nextCaption;
        previousButton?.Interactable = currentStepIndex > 0;
        if (videoPlayer is not null && step.videoClip is not null)
        {
            videoPlayer.Clip = step.videoClip;
            videoPlayer.Play();
        }
    }

    private void EndTutorial()
    {
        IsTutorialActive = false;
        videoPlayer?.Stop();
        tutorialPanel?.SetActive(false);
        SaveManager.Instance.CompleteTutorial();
    }
}
