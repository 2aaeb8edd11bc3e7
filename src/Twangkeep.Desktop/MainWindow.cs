/*
 * Runs the game loop inside a MonoGame window. Initialize waits for the launch task, then sets up
 * painting, input and sound. After that Update steps the game, Draw collects and paints its draw
 * list, and EndDraw shows the picture and counts it. The statistics are reported when the loop
 * ends.
 */
using Twangkeep.Content;
using Twangkeep.Desktop.Audio;
using Twangkeep.Desktop.Drawing;
using Twangkeep.Desktop.Windowing;
using Twangkeep.Platform;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop;

/// <summary>Steps the game in fixed frames and shows it.</summary>
internal sealed class MainWindow : Xna.Game
{
    private const int MostFramesCaughtUp = 5;

    private readonly Task launch;
    private readonly DrawList drawList = new();
    private readonly FrameStatistics statistics = new();
    private Painter? painter;
    private bool hasShown;

    /// <param name="launch">Starts the game on another thread. Nothing here touches the game until it has finished.</param>
    public MainWindow(Task launch)
    {
        this.launch = launch;
        var size = Display.FittingWindowSize();
        // The manager registers itself with the game, so no reference is kept.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
            PreferredDepthStencilFormat = Xna.Graphics.DepthFormat.None,
            GraphicsProfile = Xna.Graphics.GraphicsProfile.HiDef,
        };
        Window.Title = Program.Name;
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        TargetElapsedTime = TimeSpan.FromSeconds(GameLoop.FrameTime);
        // After a stall of twenty frames, five steps are run and the rest of the time is dropped.
        MaxElapsedTime = TargetElapsedTime * MostFramesCaughtUp;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Blocks until the launch is done, and rethrows its exception here if it failed.
        launch.GetAwaiter().GetResult();
        painter = new Painter(GraphicsDevice);
        WindowIcon.Set(Window.Handle);
        InputWatch.Start(Window.Handle);
        Speakers.TurnOn();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // What the player did while the loop waited for this frame should not have to wait for the next.
        Sdl.PumpEvents();
        GameLoop.Step();
        if (GameLoop.IsSceneStarting)
        {
            // Skips this tick's Draw and EndDraw, so the last picture stays up and no frame is
            // counted.
            SuppressDraw();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        GameLoop.Draw(drawList);
        painter?.Paint(drawList);
    }

    protected override void EndDraw()
    {
        // Read before base.EndDraw, because presenting resets the metrics.
        var drawCalls = GraphicsDevice.Metrics.DrawCount;
        base.EndDraw();
        statistics.CountFrame(drawCalls);
        if (!hasShown)
        {
            hasShown = true;
            // Begins only once the first picture has been shown, so it cannot delay it.
            Precompiler.Start(typeof(GameLoop).Assembly, typeof(Game.Save.SaveManager).Assembly, typeof(Launcher).Assembly);
        }
    }

    protected override void EndRun() => statistics.Report();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Both come before base.Dispose, which takes down the graphics device that the
            // painter's textures belong to.
            Speakers.TurnOff();
            painter?.Dispose();
        }

        base.Dispose(disposing);
    }
}
