/*
 * Keeps an edited line as a list of whole characters with a caret between them, and draws it
 * through a text block. Press turns the pointer's place into a caret position, and OnFrame feeds
 * the frame's keystrokes to Obey while the field has the focus, rebuilding the string after each.
 * The focus itself lives in WidgetInput, shared by the fields, so this code asks there and only
 * gives up what is its own.
 */
using System.Text;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Drawing;
using Twangkeep.Platform.Widgets.Pointing;

namespace Twangkeep.Platform.Widgets.Text;

/// <summary>
/// One line that the player edits, shown literally and shrunk to fit. It hears the keys from a press on it until Enter,
/// Escape or a press elsewhere.
/// </summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;

    /// <summary>
    /// The list is what editing changes, and the string is rebuilt from it. The caret counts its
    /// entries, from 0 to the count inclusive, so a character of two UTF-16 units is one step.
    /// </summary>
    private readonly List<Rune> characters = [];
    private readonly TextBlock block = new();
    private string text = "";
    private int caret;
    private float blinkTime;

    /// <summary>Never holds a control character or half a surrogate pair. Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => text;
        set
        {
            characters.Clear();
            characters.AddRange(value.EnumerateRunes().Where(character => !Rune.IsControl(character)));
            (text, caret) = (string.Concat(characters), characters.Count);
        }
    }

    /// <summary>Typing stops at this many characters.</summary>
    public int CharacterLimit { get; init; } = int.MaxValue;

    public float FontSize { get; init; } = TextStyle.DefaultFontSize;

    public Color Color { get; init; } = Color.White;

    public Borders Padding { get; init; }

    public bool IsFocused => WidgetInput.Focused == this;

    private Rect TextArea => Padding.Inside(RectTransform.Area);

    /// <summary>
    /// Set is cheap while nothing changed, so this can be read repeatedly. Literal text gives one
    /// letter per character, which lets the caret serve as an index for StartOf.
    /// </summary>
    private TextBlock Block =>
        block.Set(text, new TextStyle(FontSize, IsLiteral: true, Wraps: false, ShrinksToFit: true), TextArea.Size);

    internal override void Press()
    {
        var x = Transform.ToLocal(Pointer.Position).X - TextArea.X;
        (caret, blinkTime) = (0, 0);
        // Passes each character whose middle lies left of the press. With letters starting at 0
        // and 10 and the text ending at 22, the middles are 5 and 16, so a press at 17 puts the
        // caret at 2.
        while (caret < characters.Count && x > (Block.StartOf(caret) + Block.StartOf(caret + 1)) / 2)
        {
            caret++;
        }
    }

    internal override void Draw(in Brush brush)
    {
        var area = TextArea;
        Block.Draw(brush, area, Anchor.Left, Color, TextStyle.DefaultOutline);
        // The caret shows in the first half of each blink. A press or keystroke sets the time to
        // 0, so it is visible right after a move.
        if (IsFocused && blinkTime < BlinkSeconds / 2)
        {
            var size = new Vector2(CaretWidth, FontSize * Block.Scale);
            brush.Draw(Sprite.White, new Rect(new Vector2(area.X + Block.StartOf(caret), area.Center.Y) - size / 2, size), Color);
        }
    }

    protected override void OnFrame()
    {
        // A field that can no longer be used must let go here, or it would go on holding the
        // focus.
        if (!IsFocused || !IsUsable)
        {
            DropFocus();
            return;
        }

        blinkTime = (blinkTime + Clock.UnscaledDeltaTime) % BlinkSeconds;
        // The focus is tested before each stroke, so what follows an Enter or Escape in the same
        // frame is not typed into this field.
        for (var i = 0; i < Keyboard.Strokes.Count && IsFocused; i++)
        {
            Obey(Keyboard.Strokes[i]);
            (text, blinkTime) = (string.Concat(characters), 0);
        }
    }

    protected override void OnDisable() => DropFocus();

    private void Obey(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            // Typed characters come without a key. Control characters are turned away to keep the
            // promise made by Text, and at the limit the stroke does nothing.
            case null when !Rune.IsControl(stroke.Character) && characters.Count < CharacterLimit:
                characters.Insert(caret++, stroke.Character);
                break;
            case Key.Backspace when caret > 0:
                characters.RemoveAt(--caret);
                break;
            case Key.Delete when caret < characters.Count:
                characters.RemoveAt(caret);
                break;
            case Key.Left or Key.Right:
                caret = Math.Clamp(caret + (stroke.Key == Key.Left ? -1 : 1), 0, characters.Count);
                break;
            case Key.Home or Key.End:
                caret = stroke.Key == Key.Home ? 0 : characters.Count;
                break;
            case Key.Enter or Key.Escape:
                DropFocus();
                break;
        }
    }

    private void DropFocus()
    {
        // Without this test, disabling one field would take the focus from another.
        if (IsFocused)
        {
            WidgetInput.Focused = null;
        }
    }
}
