using System.Runtime.InteropServices;

namespace Quorrel.Desktop;

/// <summary>The few calls of the SDL library that recording needs, declared here to the signatures it documents.</summary>
internal static unsafe partial class RecordingCalls
{
    /// <summary>The id that opens whichever device the system records from by default.</summary>
    public const uint DefaultRecordingDevice = 0xFFFFFFFE;

    public const uint InitAudio = 0x10;

    /// <summary>Little-endian 32-bit floats.</summary>
    public const int FormatFloat32 = 0x8120;

    private const string Library = "SDL3";

    [StructLayout(LayoutKind.Sequential)]
    public struct AudioSpec
    {
        public int Format;
        public int Channels;
        public int Frequency;
    }

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool InitSubSystem(uint flags);

    /// <summary>A list ended by 0, to be given back with <see cref="Free"/>.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetAudioRecordingDevices")]
    public static partial uint* GetRecordingDevices(int* count);

    [LibraryImport(Library, EntryPoint = "SDL_GetAudioDeviceName")]
    public static partial byte* GetDeviceName(uint device);

    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDeviceStream")]
    public static partial IntPtr OpenDeviceStream(uint device, AudioSpec* spec, IntPtr callback, IntPtr userData);

    [LibraryImport(Library, EntryPoint = "SDL_ResumeAudioStreamDevice")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool ResumeStreamDevice(IntPtr stream);

    /// <summary>Answers the bytes written, or -1 on a failure.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetAudioStreamData")]
    public static partial int GetStreamData(IntPtr stream, void* buffer, int bytes);

    [LibraryImport(Library, EntryPoint = "SDL_DestroyAudioStream")]
    public static partial void DestroyStream(IntPtr stream);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(void* memory);

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    public static partial byte* GetError();

    public static string Error() => Marshal.PtrToStringUTF8((IntPtr)GetError()) ?? "";
}
