/*
 * Prepares the game's static world for one test and offers the input and time helpers that tests
 * drive it with. The constructor redirects the log and prepares the world, the helpers queue input
 * and step the game loop, and Dispose removes the folder and judges the log. Input only takes
 * effect when frames run, so helpers such as Click and Drag run them too.
 */
using System.Globalization;
using Twangkeep.Content;
using Twangkeep.Platform;
using Twangkeep.Platform.Input;

namespace Twangkeep.Tests;

/// <summary>
/// Gives a test an empty, seeded world with a data folder of its own. An error in the log fails the test unless the test
/// collects it with <see cref="TakeErrors"/>.
/// </summary>
public abstract class WorldTest : IDisposable
{
    private const int Seed = 1;

    private readonly List<(LogLevel Level, string Text)> log = [];

    protected WorldTest()
    {
        // Numbers put into text then look the same on every machine, whatever its regional
        // settings.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Set before the world is prepared, so that errors logged during preparation also fail the
        // test.
        Log.Sink = (level, text) => log.Add((level, text));
        Launcher.Prepare(Folder, Seed);
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("twangkeep-").FullName;

    protected List<string> Infos => Logged(LogLevel.Info);

    protected List<string> Warnings => Logged(LogLevel.Warning);

    public void Dispose()
    {
        // Comes before the assertion, which throws on a logged error and would otherwise leave the
        // folder behind.
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(Logged(LogLevel.Error) is [], string.Join('\n', Logged(LogLevel.Error)));
    }

    protected static void RunFrames(int count = 1, float frameTime = GameLoop.FrameTime)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Step(frameTime);
        }
    }

    /// <summary>
    /// Rounds because a float quotient can fall just short of a whole number: 35.9999 must give 36
    /// frames, where a plain cast would give 35.
    /// </summary>
    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / GameLoop.FrameTime));

    /// <summary>Runs frames until the condition holds and returns the seconds that took.</summary>
    protected static float RunUntil(Func<bool> condition, float limitSeconds = 60)
    {
        // The limit is in game time, not real time. The condition is tested before the first
        // frame, so one that already holds returns 0 and runs nothing.
        var start = Clock.Time;
        while (!condition())
        {
            Assert.True(Clock.Time - start < limitSeconds, $"Still waiting after {limitSeconds} s.");
            RunFrames();
        }

        return Clock.Time - start;
    }

    /// <summary>
    /// Press and release are queued together, so the game has to cope with both arriving before the
    /// next frame.
    /// </summary>
    protected static void Click(Vector2 screenPoint)
    {
        InputQueue.MovePointer(screenPoint);
        InputQueue.Press();
        InputQueue.Release();
        RunFrames(2);
    }

    /// <summary>
    /// The press gets a frame of its own before the pointer moves. With 10 frames the first move
    /// covers a tenth of the way and the last ends exactly on the target, where the pointer rests
    /// for the hold time before the release.
    /// </summary>
    protected static void Drag(Vector2 from, Vector2 to, int frames = 10, float holdSeconds = 0)
    {
        InputQueue.MovePointer(from);
        InputQueue.Press();
        RunFrames();
        for (var i = 1; i <= frames; i++)
        {
            InputQueue.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            RunFrames();
        }

        RunSeconds(holdSeconds);
        InputQueue.Release();
        RunFrames();
    }

    /// <summary>Puts a component into the world on an object of its own.</summary>
    protected static T Spawn<T>(T component)
        where T : Component
    {
        World.Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Takes the errors out of the log, so Dispose no longer sees them; later errors still fail the
    /// test.
    /// </summary>
    protected List<string> TakeErrors()
    {
        var errors = Logged(LogLevel.Error);
        log.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }

    /// <summary>
    /// Builds a new list on each call, which is why TakeErrors can clear the log and still return
    /// what it found.
    /// </summary>
    private List<string> Logged(LogLevel level) => [.. log.Where(entry => entry.Level == level).Select(entry => entry.Text)];
}
