/*
 * Hands out GL textures for the engine's textures and binds them to units. Plain textures are held
 * as an Upload, which sends its pixels again only when the version or the size at the current
 * Density has changed; render textures are held as a FrameBuffer, whose colour is bound. Both sets
 * are filled on first use, and Age counts a frame for both and frees what has lain idle too long.
 */
using Quarn.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>Keeps the device's copies of textures up to date.</summary>
public sealed class TextureCache(GL gl) : IDisposable
{
    /// <summary>No shader reads this unit, so textures can be set up on it at any time.</summary>
    internal const TextureUnit ScratchUnit = TextureUnit.Texture15;

    private readonly ResourceCache<Texture, Upload> _uploads = new(texture => new Upload(gl, texture));
    private readonly ResourceCache<RenderTexture, FrameBuffer> _targets =
        new(target => new FrameBuffer(gl, target.Width, target.Height));

    /// <summary>Real pixels to one of the game's. It moves in steps, so that resizing a window seldom has drawings redone.</summary>
    public float Density { get; internal set => field = MathF.Max(1, MathF.Ceiling(value * 3 - 0.01f)) / 3; } = 1;

    internal int Count => _uploads.Count + _targets.Count;

    public void Bind(Texture texture, int unit = 0)
    {
        // Refresh may bind on the scratch unit, so the handle is fetched before the wanted unit is
        // made active.
        var handle = texture is RenderTexture target ? _targets[target].Color : _uploads[texture].Refresh(Density);
        Bind(handle, unit);
    }

    /// <summary>
    /// Age counts a frame before it compares, so even an entry used just now is 1 frame old, which
    /// is more than 0, and everything is freed.
    /// </summary>
    public void Dispose() => Age(framesKept: 0);

    internal static void SetSampling(GL gl, TextureFilter filter, bool repeats)
    {
        var near = filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        Set(TextureParameterName.TextureMagFilter, near);
        // Mipmapped blends texels within one level but not between levels. Enlarging has no levels
        // to choose from, so it uses plain linear.
        Set(TextureParameterName.TextureMinFilter, filter == TextureFilter.Mipmapped ? GLEnum.LinearMipmapNearest : near);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

        // The larger of two levels is the sharper one.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, filter == TextureFilter.Mipmapped ? -0.4f : 0);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    internal void Bind(uint handle, int unit, TextureTarget kind = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, handle);
    }

    internal FrameBuffer BufferOf(RenderTexture target) => _targets[target];

    internal void Release(RenderTexture target) => _targets.Remove(target);

    /// <summary>
    /// Counts no frame, so calling it does not make entries look older. Render targets are left
    /// alone.
    /// </summary>
    internal void FreeUploads(int framesKept) => _uploads.FreeUnused(framesKept);

    internal void Age(int framesKept)
    {
        _uploads.Age(framesKept);
        _targets.Age(framesKept);
    }

    private sealed class Upload(GL gl, Texture texture) : IDisposable
    {
        private readonly uint _handle = gl.GenTexture();
        /// <summary>
        /// Starts at zero width and height, so the first Refresh of a texture that has a size
        /// uploads it.
        /// </summary>
        private (int Version, int Width, int Height) _held;

        public uint Refresh(float density)
        {
            var (width, height) = texture.SizeAt(density);
            if (_held == (texture.Version, width, height))
                return _handle;

            _held = (texture.Version, width, height);
            // The pixel span points into the drawing's memory, so the drawing must live until
            // TexImage2D has read it.
            using var drawing = texture.IsDrawing ? texture.Paint(width, height) : null;
            ReadOnlySpan<byte> pixels = drawing is null ? texture.Pixels : drawing.GetPixelSpan();
            gl.ActiveTexture(ScratchUnit);
            gl.BindTexture(TextureTarget.Texture2D, _handle);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            SetSampling(gl, texture.Filter, texture.Repeats);
            if (texture.Filter == TextureFilter.Mipmapped)
                gl.GenerateMipmap(TextureTarget.Texture2D);

            return _handle;
        }

        public void Dispose() => gl.DeleteTexture(_handle);
    }
}
