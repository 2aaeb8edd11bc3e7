/*
 * Measures the time between frames and writes a summary to the log. The first CountFrame reports
 * the start-up time and starts the clock; each later call adds one interval, and Report sums them
 * up at the end.
 */
using System.Diagnostics;
using System.Globalization;

namespace Twangkeep.Desktop;

/// <summary>Tells the log how long the window took to show its first frame, and how well it ran after that.</summary>
internal sealed class FrameStatistics
{
    private const int BytesPerMegabyte = 1 << 20;
    private const int SlowFrameMilliseconds = 34;

    private readonly Stopwatch sinceFirstFrame = new();
    private TimeSpan lastFrameAt;
    private TimeSpan worstFrame;
    private TimeSpan worstFrameAt;
    private int frames;
    private int slowFrames;
    private long mostDrawCalls;

    public void CountFrame(long drawCalls)
    {
        mostDrawCalls = Math.Max(mostDrawCalls, drawCalls);
        if (!sinceFirstFrame.IsRunning)
        {
            ReportFirstFrame();
            sinceFirstFrame.Start();
            return;
        }

        // The first frame sits at time zero and is not counted, so frames equals the number of
        // intervals. Calls at 0, 16 and 60 ms give two frames of 16 and 44 ms, one of them slow.
        var now = sinceFirstFrame.Elapsed;
        var length = now - lastFrameAt;
        lastFrameAt = now;
        frames++;
        slowFrames += length.TotalMilliseconds > SlowFrameMilliseconds ? 1 : 0;
        if (length > worstFrame)
        {
            (worstFrame, worstFrameAt) = (length, now);
        }
    }

    public void Report()
    {
        // Without an interval lastFrameAt is zero, and the rate below would divide by it.
        if (frames == 0)
        {
            return;
        }

        using var process = Process.GetCurrentProcess();
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"Frames: {frames / lastFrameAt.TotalSeconds:F1} a second over {lastFrameAt.TotalSeconds:F1} s, " +
            $"worst {worstFrame.TotalMilliseconds:F0} ms at {worstFrameAt.TotalSeconds:F1} s, " +
            $"{slowFrames} over {SlowFrameMilliseconds} ms, most draw calls {mostDrawCalls}, " +
            $"peak memory {process.PeakWorkingSet64 / BytesPerMegabyte} MB"));
    }

    private static void ReportFirstFrame()
    {
        using var process = Process.GetCurrentProcess();
        // StartTime is in local time, hence Now.
        Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms");
    }
}
