/*
 * Steps and draws the game one frame at a time, storing each frame's duration and summing the
 * bytes allocated, from which the mean and percentiles are worked out on demand.
 */
using System.Diagnostics;
using Twangkeep.Platform;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Playtest.Speed;

/// <summary>Runs whole frames, draw list included, and measures them. What a script does between frames is left out.</summary>
public sealed class FrameMeter
{
    private readonly DrawList drawList = new();
    private readonly List<double> milliseconds = [];

    public int Frames => milliseconds.Count;

    public long Bytes { get; private set; }

    public double MeanMs => milliseconds.Average();

    public void RunFrame()
    {
        var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        GameLoop.Step();
        GameLoop.Draw(drawList);
        var elapsed = Stopwatch.GetElapsedTime(start);
        // Read before the duration is stored, so growth of that list isn't counted. Only this
        // thread's allocations are.
        Bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    /// <summary>
    /// Integer division rounds the rank down: for 200 frames, percent 95 gives index 189. With no
    /// frames it throws.
    /// </summary>
    public double PercentileMs(int percent) => milliseconds.Order().ElementAt((Frames - 1) * percent / 100);

    public void Clear()
    {
        milliseconds.Clear();
        Bytes = 0;
    }
}
