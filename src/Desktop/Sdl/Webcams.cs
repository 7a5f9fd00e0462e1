/*
 * Lists the cameras that SDL finds and opens one by name as a feed of RGBA frames. Both paths go
 * through Ids, which starts SDL's camera subsystem on first use, so a game that never asks for a
 * camera never starts it. A Feed owns its open camera until it is disposed, and converts each new
 * frame into one buffer that it reuses.
 */
using SDL;
using static SDL.SDL3;

namespace Pelmarino.Desktop;

/// <summary>The machine's cameras. One that doesn't tell its side counts as a front camera.</summary>
sealed unsafe class Webcams : IWebcams
{
    /// <summary>
    /// SDL names packed formats from the highest bits down, so on a little-endian machine the bytes
    /// lie in memory as R, G, B, A.
    /// </summary>
    const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>
    /// Lazy keeps the first result, a failure included: after one, Ids stays empty for this
    /// object's life.
    /// </summary>
    readonly Lazy<bool> isReady = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA));

    public IReadOnlyList<WebcamInfo> Devices =>
        [
            .. Ids()
                .Select(id => new WebcamInfo(
                    NameOf(id),
                    SDL_GetCameraPosition(id) != SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING
                )),
        ];

    public IWebcamFeed? Open(string name, int width, int height, int framesPerSecond)
    {
        var wanted = new SDL_CameraSpec
        {
            format = Rgba,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = width,
            height = height,
            framerate_numerator = framesPerSecond,
            framerate_denominator = 1,
        };
        // Find gives the first camera of that name, or id 0 when there is none. SDL treats 0 as
        // invalid, so opening fails and the caller gets null.
        SDL_Camera* camera = SDL_OpenCamera(Ids().Find(id => NameOf(id) == name), &wanted);
        return camera is null ? null : new Feed(camera);
    }

    static string NameOf(SDL_CameraID id) => SDL_GetCameraName(id) ?? $"Camera {id}";

    List<SDL_CameraID> Ids()
    {
        int count = 0;
        SDL_CameraID* ids = isReady.Value ? SDL_GetCameras(&count) : null;
        // The ids are copied before SDL's array is freed. A null array counts as empty, whatever
        // count says.
        List<SDL_CameraID> all = [.. new ReadOnlySpan<SDL_CameraID>(ids, ids is null ? 0 : count)];
        SDL_free(ids);
        return all;
    }

    sealed class Feed(SDL_Camera* camera) : IWebcamFeed
    {
        /// <summary>
        /// Handed out by TakeFrame and overwritten by the next frame of the same size, so a caller
        /// that wants to keep a picture must copy it.
        /// </summary>
        Pixels? pixels;
        bool isClosed;

        /// <summary>
        /// SDL reports a denied permission as negative and an undecided one as 0, so waiting for
        /// the user's answer isn't a refusal.
        /// </summary>
        public bool IsRefused => !isClosed && (int)SDL_GetCameraPermissionState(camera) < 0;

        public Pixels? TakeFrame()
        {
            // SDL gives null as long as no new frame has come, so null from here is no error.
            SDL_Surface* frame = isClosed ? null : SDL_AcquireCameraFrame(camera, null);
            if (frame is null)
                return null;
            if (pixels?.Width != frame->w || pixels.Height != frame->h)
                pixels = new(frame->w, frame->h);
            bool isConverted;
            fixed (byte* bytes = pixels.Bytes)
                isConverted = SDL_ConvertPixels(
                    frame->w,
                    frame->h,
                    frame->format,
                    frame->pixels,
                    frame->pitch,
                    Rgba,
                    (nint)bytes,
                    frame->w * 4
                );
            // The frame's pixels belong to SDL and are valid only until this call, so it follows
            // the conversion; it precedes the return so that a failed conversion gives its frame
            // back too.
            SDL_ReleaseCameraFrame(camera, frame);
            return isConverted ? pixels : null;
        }

        public void Dispose()
        {
            if (!isClosed)
                SDL_CloseCamera(camera);
            isClosed = true;
        }
    }
}
