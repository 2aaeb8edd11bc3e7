/*
 * Turns component and pointer callbacks into text that tests can compare in order. Probes given
 * the same list interleave their entries, which shows the order between objects.
 */
using Twangkeep.Platform.Input;

namespace Twangkeep.Tests.Platform.Scenes;

/// <summary>Writes each of its callbacks into a shared story as "name callback".</summary>
internal sealed class Probe(string name, List<string> story) : Component, IPointerHandler
{
    /// <summary>
    /// Runs before the entry is written, so an action that throws leaves no "frame" in the story.
    /// </summary>
    public Action? EachFrame { get; init; }

    /// <summary>
    /// Settable after construction, so the action can refer to the probe itself; it runs before
    /// "disable" is written.
    /// </summary>
    public Action? WhenDisabled { get; set; }

    public void OnPressed() => Tell("down");

    public void OnDragged() => Tell("drag");

    public void OnReleased() => Tell("up");

    protected override void OnCreate() => Tell("create");

    protected override void OnEnable() => Tell("enable");

    protected override void OnStart() => Tell("start");

    protected override void OnPhysicsStep() => Tell("physics");

    protected override void OnFrame()
    {
        EachFrame?.Invoke();
        Tell("frame");
    }

    protected override void OnDisable()
    {
        WhenDisabled?.Invoke();
        Tell("disable");
    }

    protected override void OnDestroy() => Tell("destroy");

    private void Tell(string callback) => story.Add($"{name} {callback}");
}
