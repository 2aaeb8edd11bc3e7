/*
 * Switches a tab between its selected and deselected look, at once or as an animation. The icon's
 * resting position and scale are captured in OnCreate, and each target is computed from these
 * fields and the public settings, so interrupted switches do not drift. OnCreate has to run before
 * SetSelected is called from outside, because the resting values are zero until then.
 */
using Twangkeep.Platform.Tweens;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Shell;

/// <summary>A tab. When selected, its icon lights up, rises and grows, and its caption appears.</summary>
public sealed class BottomBarButton : Component
{
    public Button? button;
    public List<Image> icons = [];
    public required RectTransform iconTransform;
    public Label? text;
    public Color selectedColor = Color.White;
    public Color deselectedColor = new(0.6f, 0.6f, 0.6f);
    public float selectedYOffset = 10;
    public float selectedScale = 1.2f;
    public float animationDuration = 0.2f;

    private Vector2 defaultIconPosition;
    private Vector2 defaultIconScale;
    private Sequence? change;

    public bool IsSelected { get; private set; }

    public void SetSelected(bool selected, bool instant)
    {
        IsSelected = selected;
        // A sequence still running would go on writing the same properties, so it stops before
        // either path sets new ones.
        change?.Kill();
        var color = selected ? selectedColor : deselectedColor;
        // Measured from the resting Y, not the current one: with an offset of 10, an icon resting
        // at 4 goes to 14 and back to 4, even when switched in mid-animation.
        var y = defaultIconPosition.Y + (selected ? selectedYOffset : 0);
        // The selected scale is absolute: at 1.2, an icon resting at 0.5 grows to 1.2, not to 0.6.
        var scale = selected ? new Vector2(selectedScale) : defaultIconScale;
        var alpha = selected ? 1 : 0;
        if (instant)
        {
            icons.ForEach(icon => icon.Color = color);
            (iconTransform.AnchoredPosition, iconTransform.LocalScale) = (defaultIconPosition with { Y = y }, scale);
            text?.Alpha = alpha;
            return;
        }

        change = new Sequence().Then(
        [
            .. icons.Select(icon => icon.TintTo(color, animationDuration)),
            iconTransform.SlideYTo(y, animationDuration),
            iconTransform.ScaleTo(scale, animationDuration),
            text?.FadeTo(alpha, animationDuration),
        ]);
    }

    protected override void OnCreate()
    {
        button ??= SceneObject.Get<Button>();
        (defaultIconPosition, defaultIconScale) = (iconTransform.AnchoredPosition, iconTransform.LocalScale);
        SetSelected(selected: false, instant: true);
    }

    protected override void OnDestroy() => change?.Kill();
}
