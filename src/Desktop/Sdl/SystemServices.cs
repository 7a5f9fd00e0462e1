using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelmarino.Desktop;

/// <summary>The desktop's locale, browser and file dialog.</summary>
static unsafe class SystemServices
{
    // The dialog reads its filter after the call has returned, so it is never freed.
    static readonly SDL_DialogFileFilter* PictureFilter = MakeFilter("Pictures", "png;jpg;jpeg");

    public static string Locale()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        if (locales is null)
            return "";
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : "";
        string? region = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return region is null ? language ?? "" : $"{language}_{region}";
    }

    public static bool OpenUrl(string url) => SDL_OpenURL(url);

    public static void PickPicture(Window window, Action<string?> answer) =>
        SDL_ShowOpenFileDialog(
            &Picked,
            GCHandle<Action<string?>>.ToIntPtr(new(answer)),
            window.Handle,
            PictureFilter,
            1,
            (byte*)null,
            false
        );

    // The list is null when no dialog could be opened, and empty when it was cancelled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Picked(nint answer, byte** files, int filter)
    {
        using var handle = GCHandle<Action<string?>>.FromIntPtr(answer);
        handle.Target(files is null ? null : PtrToStringUTF8(files[0]));
    }

    static SDL_DialogFileFilter* MakeFilter(string name, string pattern)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(pattern);
        return filter;
    }
}
