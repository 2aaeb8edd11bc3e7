using Twangkeep.Content.Sounds;
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Layout;
using Twangkeep.Platform.Widgets.Scrolling;

namespace Twangkeep.Content.Scenes.Kit;

/// <summary>The widgets that every screen is made of. Each fills its parent until it is placed.</summary>
public static class Pieces
{
    /// <summary>What an icon over the left end of a counter or a gauge covers.</summary>
    private const float IconRoom = 64;

    /// <summary>The face of a button lies above its lip.</summary>
    private static readonly Borders ButtonFace = new(24, 8, 24, 26);

    public static SceneObject Box(string name) => Widget.Box(name);

    public static SceneObject Overlay(string name, int order) => Box(name).With(new Canvas { Order = order });

    /// <summary>A picture from <c>art/ui</c>, stretched to its box.</summary>
    public static SceneObject Plate(string name, Color? tint = null) =>
        Box(name).With(new Image { Sprite = Sprite.Named("ui/" + name), Color = tint ?? Color.White });

    /// <summary>A picture that keeps its shape. Without a name it waits for the game to give it a sprite.</summary>
    public static SceneObject Picture(string? name = null, Color? tint = null) => Box(name ?? "Picture").With(
        new Image { Sprite = name is null ? null : Sprite.Named(name), Color = tint ?? Color.White, KeepsAspect = true });

    public static SceneObject Icon(string name, float size) => Picture("icons/" + name).Sized(size, size);

    public static SceneObject Text(
        string text = "", float size = Theme.BodyText, Color? color = null, Anchor? alignment = null) => Box("Text").With(
        new Label { Text = text, FontSize = size, Color = color ?? Color.White, Alignment = alignment ?? Anchor.Center });

    /// <summary>One line that is as wide as its text, for a row.</summary>
    public static SceneObject Phrase(string text = "", float size = Theme.BodyText) =>
        Box("Text").Sized(0, size).With(new Label { Text = text, FontSize = size, FitsWidth = true, Wraps = false });

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> items) =>
        Box("Row").With(new RowLayout { Spacing = spacing }).Holding(items);

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> items) =>
        Box("Column").With(new ColumnLayout { Spacing = spacing }).Holding(items);

    /// <summary>A number on a dark pill, with its icon over the left end.</summary>
    public static SceneObject Counter(string icon, string text = "0") => Plate("pill").Holding(
        Text(text).Stretched(left: IconRoom, right: 20),
        EndIcon(icon));

    public static SceneObject Bar(Color color) => Bar(color, new Borders(4));

    /// <summary>A bar with a text on it, and its icon over the left end, where the bar does not reach.</summary>
    public static SceneObject Gauge(string icon, Color color, float textSize) =>
        Bar(color, new Borders(IconRoom, 4, 4, 4)).Holding(Text(size: textSize).Stretched(left: IconRoom, right: 20), EndIcon(icon));

    /// <summary>A dark well whose items scroll. While they overflow it, a bar lies over the layout's right padding.</summary>
    public static SceneObject ScrollList(LayoutGroup layout, out ScrollView view)
    {
        var items = Box("Items").With(layout);
        view = new ScrollView { Content = items.RectTransform };
        var bar = new ScrollBar
        {
            View = view,
            Sprite = Sprite.Named("ui/plate"),
            HandleColor = Theme.Gold,
            Padding = new(16, 0, 20, 0),
        };
        return Plate("inset").Holding(
            Box("List").Stretched(top: 8, bottom: 8).With(view).Holding(items),
            Box("Scroll Bar").AlongRight(56, ends: 24).With(bar));
    }

    /// <summary>The button of something that is not drawn as one, such as a card or a tab.</summary>
    public static Button Clickable() => new() { ClickSound = PlayClick };

    /// <param name="face">What lies on the button, in a row.</param>
    public static SceneObject PushButton(string name, ButtonKind kind, params IEnumerable<SceneObject> face) => Box(name)
        .With(
            new Image { Sprite = Sprite.Named("ui/button-" + ColorOf(kind)) },
            new Button { DisabledSprite = Sprite.Named("ui/button-grey"), ClickSound = PlayClick })
        .Holding(Row(12, face).Stretched(ButtonFace));

    public static SceneObject TextButton(string caption, ButtonKind kind, float size = Theme.ButtonText) =>
        PushButton(caption, kind, Text(caption, size).Sharing());

    public static SceneObject IconButton(string icon, ButtonKind kind, float iconSize = 56) =>
        PushButton(icon, kind, Icon(icon, iconSize));

    /// <summary>Takes the kit's click away from a button whose screen plays a sound of its own for it, or none.</summary>
    public static SceneObject Silent(this SceneObject button)
    {
        button.Require<Button>().ClickSound = null;
        return button;
    }

    private static SceneObject Bar(Color color, Borders padding) =>
        Plate("bar-back").With(new Slider { Fill = Sprite.Named("ui/bar-fill"), FillColor = color, Padding = padding });

    private static SceneObject EndIcon(string icon) =>
        Picture("icons/" + icon).Anchored(Anchor.Left, 84, 84, x: -24).Pivoted(Anchor.Center);

    private static void PlayClick() => SoundManager.Play(SoundBank.Button, SoundTrack.UI);

    private static string ColorOf(ButtonKind kind) => kind switch
    {
        ButtonKind.Confirm => "green",
        ButtonKind.Spend => "gold",
        ButtonKind.Close => "red",
        _ => "blue",
    };
}
