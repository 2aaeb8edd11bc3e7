using Twangkeep.Content;
using Twangkeep.Game.Save;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Text;

namespace Twangkeep.Tests.Game.Menu;

/// <summary>Drives the shipped menu as a player does: a tap lands on whatever lies where the named object is.</summary>
public abstract class MenuTest : WorldTest
{
    protected static GameData OnDisk => SaveFormat.Read(File.ReadAllText(SaveManager.SavePath));

    /// <summary>The notice that is open, if any.</summary>
    protected static string? Notice => The<MessagePopup>() is { IsShown: true } popup ? popup.messageText?.Text : null;

    protected static T The<T>()
        where T : class => Assert.Single(World.FindAll<T>());

    protected static Widget Named(string name) => Assert.Single(
        World.FindAll<Widget>().DistinctBy(widget => widget.SceneObject), widget => widget.SceneObject.Name == name);

    protected static void Tap(string name) => Tap(Named(name));

    protected static void Tap(Widget widget) => Click(widget.RectTransform.ScreenArea.Center);

    protected static void Tap(params string[] names) => Array.ForEach(names, Tap);

    protected static void TypeName(string name)
    {
        Tap("Name Field");
        InputQueue.PressKey(Key.End);
        foreach (var _ in The<TextField>().Text)
        {
            InputQueue.PressKey(Key.Backspace);
        }

        InputQueue.Type(name);
        RunFrames();
    }

    /// <summary>Starts the game afresh on whatever the data folder holds.</summary>
    protected void Launch()
    {
        Launcher.Launch(Folder, seed: 1);
        RunSeconds(UIManager.StandardFade);
    }

    /// <summary>Starts the game for a player who has seen the tutorial, on a new save with some changes.</summary>
    protected void Resume(Action<GameData>? change = null)
    {
        Launch();
        var save = SaveManager.Instance;
        change?.Invoke(save.GameData);
        save.CompleteTutorial();
        Launch();
    }
}
