using System.Runtime.InteropServices;

namespace Twangkeep.Platform.Rendering;

/// <summary>Something that is drawn in the world, behind all widgets.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Listed = [];
    private static readonly Comparer<Renderer> ByPlace = Comparer<Renderer>.Create((a, b) => a.place.CompareTo(b.place));
    private static long nextSerial;
    private static bool anyStopped;

    private SortingGroup? group;
    private long serial;
    private bool isListed;
    private (int GroupOrder, long GroupSerial, int Order, long Serial) place;

    /// <summary>The higher order is in front, and on a tie the newer. In a sorting group it counts among the members.</summary>
    public int SortingOrder { get; set; }

    /// <summary>False for what must keep its own order although a sorting group stands above it.</summary>
    protected virtual bool JoinsSortingGroup => true;

    internal static void DrawAll(DrawList list)
    {
        DropStopped();
        Sort();
        var worldToScreen = Camera.Main.WorldToScreenMatrix;
        foreach (var renderer in Listed)
        {
            Log.Guard((renderer, list, worldToScreen), static call => call.renderer.Draw(call.list, call.worldToScreen));
        }
    }

    internal static void Reset() => Listed.Clear();

    internal static void DropStopped()
    {
        if (anyStopped)
        {
            anyStopped = false;
            Listed.RemoveAll(static renderer => !(renderer.isListed = renderer.IsRunning));
        }
    }

    protected abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    protected override void OnEnable()
    {
        JoinGroup();
        if (!isListed)
        {
            (isListed, serial) = (true, nextSerial++);
            Listed.Add(this);
        }
    }

    protected override void OnDisable() => anyStopped = true;

    protected override void OnParentChanged() => JoinGroup();

    /// <summary>An insertion sort, because the list is nearly in order from the frame before.</summary>
    private static void Sort()
    {
        for (var i = 0; i < Listed.Count; i++)
        {
            var next = Listed[i];
            var (order, serial) = (next.SortingOrder, next.serial);
            next.place = (next.group?.SortingOrder ?? order, next.group?.Serial ?? serial, order, serial);
            if (i > 0 && ByPlace.Compare(Listed[i - 1], next) > 0)
            {
                var slot = ~Listed.BinarySearch(0, i, next, ByPlace);
                var moved = CollectionsMarshal.AsSpan(Listed)[slot..(i + 1)];
                moved[..^1].CopyTo(moved[1..]);
                moved[0] = next;
            }
        }
    }

    private void JoinGroup()
    {
        group = JoinsSortingGroup ? SceneObject.GetInParents<SortingGroup>() : null;
        group?.Serial ??= nextSerial++;
    }
}
