namespace Twangkeep.Platform.Widgets;

/// <summary>The listeners of a button. Changes made during a click count from the next one.</summary>
public sealed class ClickEvent
{
    private Action[] listeners = [];

    /// <summary>A listener added twice runs twice.</summary>
    public void Add(Action listener) => listeners = [.. listeners, listener];

    /// <summary>Adds the listener unless it is there already, for panels that bind their buttons at every showing.</summary>
    public void AddOnce(Action listener) => listeners = listeners.Contains(listener) ? listeners : [.. listeners, listener];

    /// <summary>Drops every listener that calls the same method on the same object.</summary>
    public void Remove(Action listener) => listeners = Array.FindAll(listeners, other => other != listener);

    public void RemoveAll() => listeners = [];

    internal void Raise()
    {
        foreach (var listener in listeners)
        {
            Log.Guard(listener);
        }
    }
}
