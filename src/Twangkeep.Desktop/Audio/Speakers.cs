/*
 * Plays the game's mix through one OpenAL stream whose buffer is a callback. TurnOn hands the
 * mixer to the sound manager and opens the device in a task; once the stream plays, a further
 * thread prepares the clips. From then on OpenAL calls Fill when it needs samples, without the
 * frame loop. TurnOff waits for the task first, because the task writes the handles it releases.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Twangkeep.Content.Sounds;
using Twangkeep.Platform.Audio;

namespace Twangkeep.Desktop.Audio;

/// <summary>
/// Lets the sound device draw the game's mix as it needs it. Opening the device and synthesising the clips happen on other
/// threads, and the game never waits for either.
/// </summary>
internal static unsafe class Speakers
{
    private static readonly Mixer Mixer = new();
    private static readonly TimeSpan PatienceWithDevice = TimeSpan.FromSeconds(0.3);

    private static Task<bool>? opening;
    private static nint device;
    private static nint context;
    private static int buffer;
    private static int source;

    public static void TurnOn()
    {
        SoundManager.Output = Mixer;
        opening = Task.Run(Open);
    }

    public static void TurnOff()
    {
        // After 0.3 s of waiting the handles are left alone, as the task may still be writing
        // them.
        if (opening is null || !opening.Wait(PatienceWithDevice) || !opening.Result)
        {
            return;
        }

        // A second call now returns early. The source goes before the buffer attached to it, then
        // the context, and the device last.
        opening = null;
        OpenAl.DeleteSources(1, source);
        OpenAl.DeleteBuffers(1, buffer);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    private static bool Open()
    {
        Alsa.Hush();
        if (!TryStartStream())
        {
            Log.Warning("No sound device could be opened, so the game runs silent.");
            return false;
        }

        new Thread(PrepareClips) { Name = "Sound synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        return true;
    }

    private static bool TryStartStream()
    {
        try
        {
            device = OpenAl.OpenDevice(0);
        }
        catch (DllNotFoundException exception)
        {
            Log.Info(exception.Message);
        }

        context = device == 0 ? 0 : OpenAl.CreateContext(device, 0);
        if (context == 0)
        {
            return false;
        }

        OpenAl.MakeContextCurrent(context);
        OpenAl.CreateBuffers(1, out buffer);
        OpenAl.SetBufferCallback(buffer, OpenAl.StereoFloatFormat, AudioClip.SampleRate, &Fill, 0);
        OpenAl.CreateSources(1, out source);
        OpenAl.SetSource(source, OpenAl.BufferOfSource, buffer);
        OpenAl.SetSource(source, OpenAl.DirectChannels, OpenAl.True);
        OpenAl.PlaySource(source);
        // OpenAL holds the first error until it is read, so one check covers the calls above.
        return OpenAl.GetError() == OpenAl.NoError;
    }

    private static void PrepareClips()
    {
        foreach (var clip in SoundBank.All)
        {
            clip.Prepare();
        }

        Log.Info("The sounds are ready.");
    }

    /// <summary>Gives the mix to both channels: a mono stream would be placed in a room, and come out quieter.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Fill(nint state, float* samples, int bytes)
    {
        var mix = new Span<float>(samples, bytes / sizeof(float) / 2);
        Mixer.Fill(mix);
        // The mono mix lies in the first half of the same memory: 32 bytes are 8 floats, so 4
        // samples. Going backwards, sample 3 lands in 6 and 7 first; going forwards, sample 0
        // would overwrite sample 1 unread.
        for (var i = mix.Length - 1; i >= 0; i--)
        {
            samples[2 * i] = samples[2 * i + 1] = mix[i];
        }

        return bytes;
    }
}
