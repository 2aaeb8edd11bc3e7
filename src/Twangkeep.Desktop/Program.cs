/*
 * Starts the game and turns every outcome of Play into an exit code. Main sends art and font
 * reading to the thread pool, connects to a display, then has Launch build the first scene on a
 * pool thread while its own thread opens and runs the window. Play hands the launch task to the
 * window and consults it again to word an error.
 */
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Xna.Framework.Graphics;
using Twangkeep.Content;
using Twangkeep.Desktop.Pictures;
using Twangkeep.Desktop.Windowing;
using Twangkeep.Platform;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop;

internal static class Program
{
    public const string Name = "Twangkeep";

    private const string InterfaceArt = $"{Sprite.Folder}/ui";
    private const int Success = 0;
    private const int Failure = 1;

    private static int Main()
    {
        // Without verification the path comes back even when the folder does not exist yet.
        var localData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var dataFolder = Path.Combine(localData, Name);

        // The slow parts of starting run side by side: reading art and font, building the first scene, opening the window.
        ArtFiles.ReadAhead(Launcher.Files.Below(InterfaceArt));
        // The width is thrown away; asking for it loads the typeface and caches one character.
        Task.Run(() => Fonts.Metrics.Advance(new Rune('0')));
        using var logFile = new LogFile(dataFolder);
        if (!Display.TryConnect())
        {
            Log.Error($"{Name} needs a display to open its window, and found none.");
            return Failure;
        }

        return Play(Task.Run(() => Launch(dataFolder)));
    }

    private static void Launch(string dataFolder)
    {
        // Set before Launch, so that the first scene finds the metrics when it measures text.
        Typeface.Metrics = Fonts.Metrics;
        Launcher.Launch(dataFolder, Random.Shared.Next());

        // This list is never shown. It reveals which sprites the first picture needs; Except also
        // drops duplicates, and White is painted without a file.
        var firstPicture = new DrawList();
        GameLoop.Draw(firstPicture);
        var sprites = firstPicture.Quads.ToArray().Select(quad => quad.Sprite).OfType<Sprite>().Except([Sprite.White]);
        ArtFiles.ReadAhead(sprites.Select(sprite => sprite.FilePath));
    }

    private static int Play(Task launch)
    {
        try
        {
            using var window = new MainWindow(launch);
            // Disposal runs in reverse, so both handlers are gone before the window is.
            using var onInterrupt = CloseOn(PosixSignal.SIGINT, window);
            using var onTermination = CloseOn(PosixSignal.SIGTERM, window);
            window.Run();
            return Success;
        }
        catch (NoSuitableGraphicsDeviceException exception)
        {
            return Fail($"{Name} needs OpenGL to draw, and this display offers none.", exception);
        }
        catch (Exception exception)
        {
            return Fail($"{Name} {(launch.IsFaulted ? "could not start" : "had to stop")}: {exception.Message}", exception);
        }
    }

    /// <summary>The first signal closes the window as its button would; a second one ends a program that hangs.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal, MainWindow window)
    {
        // Each registration has its own count: one SIGINT followed by one SIGTERM are both first
        // signals, and neither ends the process.
        var signals = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = signals++ == 0;
            window.Exit();
        });
    }

    /// <summary>The player reads one line; the stack goes only to the log file.</summary>
    private static int Fail(string message, Exception cause)
    {
        Log.Error(message);
        Log.Info(cause.ToString());
        return Failure;
    }
}
