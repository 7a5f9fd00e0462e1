/*
 * Keeps one OpenGL texture per engine texture and one GlSurface per render target, made when first
 * needed. Prepare starts decoding on a pool thread, and the Upload methods or Bind later move the
 * result to the card on the calling thread. Bind also replaces a copy that is out of date or of
 * the wrong size, so callers needn't prepare anything, but then they wait for the decoding. A
 * texture moves from decoding to copies in Upload, and Release drops it from either.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Pelmarino.Engine.Texture;

namespace Pelmarino.Desktop;

/// <summary>The card's copies of textures. Pictures are decoded on other threads while the game goes on.</summary>
sealed unsafe class GlTextures(GL gl)
{
    // Leans towards the sharper of two mip levels: art is baked half as large again as a small window shows it.
    const float SharpnessBias = -.35f;
    /// <summary>
    /// Checked before each upload, so the last one may overshoot: two pictures of 700,000 pixels
    /// both go up in one frame, and a third waits.
    /// </summary>
    const int PixelsPerFrame = 1 << 20;

    readonly Dictionary<Texture, Copy> copies = [];
    readonly Dictionary<Texture, Task<TextureLevels>> decoding = [];
    readonly Dictionary<Texture, GlSurface> surfaces = [];
    readonly uint white = Create(gl, 1, 1, [255, 255, 255, 255]);

    /// <summary>The window's.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    public int Count => copies.Count + surfaces.Count + decoding.Count;

    /// <summary>
    /// Also true while the decoding is still running.
    /// </summary>
    public bool HasPrepared => decoding.Count > 0;

    public static uint Create(GL gl, int width, int height, ReadOnlySpan<byte> bytes)
    {
        uint name = Begin(gl, TextureMinFilter.Linear);
        Fill(gl, 0, width, height, bytes);
        return name;
    }

    public void Prepare(Texture texture)
    {
        // PixelsPerUnit is read when the task runs, and may change before the upload; Upload fits
        // the levels again for that reason.
        if (!copies.ContainsKey(texture) && !decoding.ContainsKey(texture))
            decoding[texture] = Task.Run(() => new TextureLevels(texture, PixelsPerUnit));
    }

    /// <summary>Copies a few decoded pictures to the card, so that the work is spread over frames.</summary>
    public void UploadPrepared()
    {
        int pixels = 0;
        // Upload removes entries from this dictionary during the loop, which .NET allows for
        // Remove but not for adding.
        foreach (var (texture, task) in decoding)
            if (task.IsCompleted && pixels < PixelsPerFrame)
            {
                Upload(texture);
                pixels += texture.Width * texture.Height;
            }
    }

    public void UploadAllPrepared()
    {
        // Waits for those that are still being decoded.
        foreach (Texture texture in decoding.Keys)
            Upload(texture);
    }

    public bool IsReady(Texture texture)
    {
        Prepare(texture);
        // After Prepare the texture is in one of the two dictionaries, so the lookup can't miss. A
        // failed decoding counts as completed too, and its exception comes out in Upload.
        return copies.ContainsKey(texture) || decoding[texture].IsCompleted;
    }

    /// <summary>
    /// A texture without a copy gets the default Copy, and so counts as not opaque.
    /// </summary>
    public bool IsOpaque(Texture? texture) => texture is not null && copies.GetValueOrDefault(texture).IsOpaque;

    public GlSurface SurfaceOf(RenderTarget target) =>
        surfaces.GetValueOrDefault(target) ?? (surfaces[target] = new(gl, target.Width, target.Height));

    public void Bind(int unit, Texture? texture)
    {
        // The unit is chosen first because Upload binds its new texture to whichever unit is
        // active.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (texture is null or RenderTarget)
        {
            gl.BindTexture(
                TextureTarget.Texture2D,
                texture is null ? white : surfaces.GetValueOrDefault(texture)?.Texture ?? 0
            );
            return;
        }
        // Besides a changed version, a copy is replaced if it is narrower than the present zoom
        // needs, or wider than the texture's own limits allow at any zoom. With a limit of 500 on
        // a picture 1000 wide, a copy 1000 wide is made again at 500.
        if (
            !copies.TryGetValue(texture, out var copy)
            || copy.Version != texture.Version
            || copy.Width < TextureLevels.NeededSize(texture, PixelsPerUnit).Width
            || copy.Width > TextureLevels.NeededSize(texture, float.PositiveInfinity).Width
        )
            copy = Upload(texture);
        gl.BindTexture(TextureTarget.Texture2D, copy.Name);
        if (copy.Repeats == texture.Repeats)
            return;
        // Acts on the bound texture, so it must follow BindTexture. A new copy starts clamped,
        // whatever the texture wants.
        SetWrap(gl, texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        copies[texture] = copy with { Repeats = texture.Repeats };
    }

    public void Release(Predicate<object> isUnwanted)
    {
        foreach (var (texture, copy) in copies)
            if (isUnwanted(texture) && copies.Remove(texture))
                gl.DeleteTexture(copy.Name);
        foreach (var (target, surface) in surfaces)
            if (isUnwanted(target) && surfaces.Remove(target))
                surface.Dispose();
        // A running task can't be taken back, so its pixels are disposed of when it ends.
        foreach (Texture texture in decoding.Keys)
            if (isUnwanted(texture) && decoding.Remove(texture, out Task<TextureLevels>? task))
                task.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    Copy Upload(Texture texture)
    {
        // The task is taken out in either case, but its pixels serve only a texture still at
        // version 0; otherwise they are decoded again here.
        bool isDecoding = decoding.Remove(texture, out Task<TextureLevels>? task) && texture.Version == 0;

        // One that the window has outgrown comes back whole, rather than a little larger at each step of a resizing.
        float pixelsPerUnit = copies.ContainsKey(texture) ? float.PositiveInfinity : PixelsPerUnit;
        using TextureLevels pixels = isDecoding ? task!.GetAwaiter().GetResult() : new(texture, pixelsPerUnit);
        // Comes after the decoding, so that a failure there leaves the old copy in place, and
        // after the check above, which needs to see it.
        if (copies.Remove(texture, out var stale))
            gl.DeleteTexture(stale.Name);
        ReadOnlySpan<SKBitmap> levels = pixels.For(texture, pixelsPerUnit);
        uint name = Begin(gl, levels.Length > 1 ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear);
        if (levels.Length > 1)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, SharpnessBias);
        for (int i = 0; i < levels.Length; i++)
            Fill(gl, i, levels[i].Width, levels[i].Height, levels[i].GetPixelSpan());
        return copies[texture] = new(name, texture.Version, levels[0].Width, Repeats: false, pixels.IsOpaque);
    }

    // The filter comes before the pixels: it tells the driver whether to leave room for mipmaps.
    static uint Begin(GL gl, TextureMinFilter filter)
    {
        uint name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        SetWrap(gl, TextureWrapMode.ClampToEdge);
        return name;
    }

    static void Fill(GL gl, int level, int width, int height, ReadOnlySpan<byte> bytes)
    {
        // An empty span gives a null pointer, which makes OpenGL reserve the storage without
        // filling it.
        fixed (byte* first = bytes)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
    }

    static void SetWrap(GL gl, TextureWrapMode mode)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)mode);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)mode);
    }

    readonly record struct Copy(uint Name, int Version, int Width, bool Repeats, bool IsOpaque);
}
