using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Playtest.Players;

/// <summary>Finds the buttons that a player could press right now: usable, on screen and not covered.</summary>
public static class Buttons
{
    public static List<Button> InReach() => World.FindAll<Button>().FindAll(IsInReach);

    public static Button? InReach(string name) => InReach().Find(button => button.SceneObject.Name == name);

    private static bool IsInReach(Button button)
    {
        var center = button.RectTransform.ScreenArea.Center;
        return button.IsUsable && Screen.Bounds.Contains(center) && Canvas.ObjectAt(center) == button.SceneObject;
    }
}
