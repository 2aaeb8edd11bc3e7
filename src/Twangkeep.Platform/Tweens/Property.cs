namespace Twangkeep.Platform.Tweens;

/// <summary>One value of a target that tweens can change. Kept in static fields, so a tween costs one small object.</summary>
public sealed class Property<TTarget, TValue>(
    Func<TTarget, TValue> get, Action<TTarget, TValue> set, Func<TValue, TValue, float, TValue> blend)
    where TTarget : IMortal
    where TValue : struct
{
    /// <summary>A tween to <paramref name="end"/> from whatever the value is when the tween first plays.</summary>
    public Tween TweenTo(TTarget target, TValue end, float duration) => new Change(this, target, end, duration);

    private TValue Get(TTarget target) => get(target);

    private void Set(TTarget target, TValue start, TValue end, float share) => set(target, blend(start, end, share));

    private sealed class Change(Property<TTarget, TValue> property, TTarget subject, TValue end, float duration)
        : Tween(subject, duration)
    {
        private TValue? start;

        private protected override void Show(float time) =>
            property.Set(subject, start ??= property.Get(subject), end, Ease.Evaluate(Progress(time)));
    }
}
