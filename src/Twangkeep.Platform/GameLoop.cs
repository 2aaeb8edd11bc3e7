using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Ropes;
using Twangkeep.Platform.Storage;
using Twangkeep.Platform.Tweens;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Pointing;

namespace Twangkeep.Platform;

/// <summary>The order of one frame. The window, the scripted players and the tests all drive the game through here.</summary>
public static class GameLoop
{
    /// <summary>The length of the window's frames and of every physics step.</summary>
    public const float FrameTime = 1f / 60;

    private const float StepTolerance = 1e-6f;

    private static float unsimulatedTime;

    /// <summary>Forgets every object and service state, as a fresh process would find them. No callback runs.</summary>
    public static void Reset(string dataFolder, AssetFiles files, int seed)
    {
        (unsimulatedTime, IsSceneStarting) = (0, false);
        Clock.Reset();
        Dice.Seed(seed);
        DataFolder.Use(dataFolder);
        Assets.Reset(files);
        SoundManager.Reset();
        ParticleEffect.ResetSeeds();
        Screen.Reset();
        World.Reset();
        SceneLoader.Reset();
        PhysicsWorld.Reset();
        RopeSimulation.Reset();
        RoutineRunner.Reset();
        TweenRunner.Reset();
        InputQueue.Reset();
        PointerArea.Reset();
        Camera.Reset();
        Renderer.Reset();
        Canvas.Reset();
    }

    /// <summary>
    /// Whether a scene was loaded in the last frame, so that its objects have not started yet and its picture is not
    /// complete. A host shows the previous picture for that frame.
    /// </summary>
    public static bool IsSceneStarting { get; private set; }

    public static void Step(float seconds = FrameTime)
    {
        Clock.Advance(seconds);

        InputQueue.BeginFrame();
        PointerArea.Route(pressIsTaken: WidgetInput.Route());

        World.RunStarts();
        RunPhysics();

        World.RunFrameCallbacks();
        RoutineRunner.Advance();
        TweenRunner.Advance();
        SoundManager.Advance();

        World.RunDestruction();
        IsSceneStarting = SceneLoader.LoadPending();
        Renderer.DropStopped();
        Canvas.UpdateLayout();
    }

    /// <summary>Fills the list with the picture of the current frame, back to front.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        Renderer.DrawAll(list);
        Canvas.DrawAll(list);
    }

    private static void RunPhysics()
    {
        unsimulatedTime += Clock.DeltaTime;
        while (unsimulatedTime >= FrameTime - StepTolerance)
        {
            unsimulatedTime -= FrameTime;
            World.RunPhysicsCallbacks();
            PhysicsWorld.Step(FrameTime);
            RopeSimulation.Step(FrameTime);
        }
    }
}
