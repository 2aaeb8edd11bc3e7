/*
 * Queues pointer events and runs frames to see how they reach the game, once through Pointer and
 * once through scene objects whose Probe writes lines to a shared story.
 */
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Tests.Platform.Scenes;

namespace Twangkeep.Tests.Platform.Input;

public sealed class PointerTests : WorldTest
{
    [Fact]
    public void Clicks_that_fall_within_one_frame_are_each_seen_at_their_own_place()
    {
        List<Vector2> presses = [];
        Vector2[] places = [new(10, 20), new(30, 40), new(50, 60)];
        foreach (var place in places)
        {
            InputQueue.MovePointer(place);
            InputQueue.Press();
            InputQueue.Release();
        }

        // Three clicks queued at once need more than one frame to be seen; ten leave room.
        for (var frame = 0; frame < 10; frame++)
        {
            RunFrames();
            if (Pointer.WasPressed())
            {
                presses.Add(Pointer.Position);
            }
        }

        Assert.Equal(places, presses);
    }

    [Fact]
    public void The_topmost_object_takes_a_press_and_keeps_the_pointer_until_focus_is_lost()
    {
        List<string> story = [];
        World.Add(new SceneObject("Below").With(new PointerArea(), new Probe("below", story)));
        World.Add(new SceneObject("Above").With(new PointerArea(), new Probe("above", story)));

        InputQueue.MovePointer(Camera.Main.WorldToScreen(new Vector2(0.3f, 0)));
        InputQueue.Press();
        // Leaves both objects, yet the drag and the up must still go to the one that took the
        // press.
        InputQueue.MovePointer(Vector2.Zero);
        RunFrames(2);
        InputQueue.LoseFocus();
        RunFrames(2);

        // The second word of a line names the event; others than these three are left out.
        var heard = story.Where(line => line.Split(' ')[1] is "down" or "drag" or "up");
        Assert.Equal(["above down", "above drag", "above up"], heard);
    }
}
