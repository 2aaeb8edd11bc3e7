using System.Runtime.InteropServices;

namespace Twangkeep.Desktop.Audio;

/// <summary>
/// The calls that open one stream on the OpenAL library that comes with MonoGame. MonoGame's own streams are fed from the
/// frame loop, and so would lag behind it or break off while a scene loads.
/// </summary>
internal static unsafe partial class OpenAl
{
    public const int StereoFloatFormat = 0x10011;
    public const int BufferOfSource = 0x1009;
    public const int DirectChannels = 0x1033;
    public const int True = 1;
    public const int NoError = 0;

    private const string Library = "openal";

    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial void CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, nint attributes);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial void MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void CreateBuffers(int count, out int buffer);

    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, in int buffer);

    /// <param name="fill">Is given the state, a place and a number of bytes, and returns how many it wrote.</param>
    [LibraryImport(Library, EntryPoint = "alBufferCallbackSOFT")]
    public static partial void SetBufferCallback(
        int buffer, int format, int sampleRate, delegate* unmanaged[Cdecl]<nint, float*, int, int> fill, nint state);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void CreateSources(int count, out int source);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in int source);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void SetSource(int source, int property, int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void PlaySource(int source);

    [LibraryImport(Library, EntryPoint = "alGetError")]
    public static partial int GetError();
}
