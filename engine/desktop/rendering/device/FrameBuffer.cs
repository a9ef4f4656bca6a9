/*
 * Wraps an OpenGL framebuffer together with the depth texture and the optional colour texture it
 * owns. The constructor creates them through Attach and then restores the earlier binding, whereas
 * Bind, Clear, CopyTo and ReadInto leave their own bindings behind. Ensure lets a caller keep one
 * buffer in a variable across frames and have it replaced when its size or sample count no longer
 * matches.
 */
using Quarn.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>A picture that can be drawn into and read as a texture, with its depth.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL _gl;

    public FrameBuffer(GL gl, int width, int height, int samples = 1, bool hasColor = true)
    {
        (_gl, Width, Height, Samples) = (gl, width, height, samples);
        Handle = gl.GenFramebuffer();
        var bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // Attach binds textures, and the scratch unit keeps that from displacing those a pass has
        // set on other units.
        gl.ActiveTexture(TextureCache.ScratchUnit);
        Depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
        if (hasColor)
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
            // Storage made without data has undefined contents, so the picture starts out
            // transparent.
            gl.ClearBuffer(BufferKind.Color, 0, [0f, 0, 0, 0]);
        }
        else
        {
            // With no colour attached, OpenGL 3.3 counts the framebuffer as complete only if
            // drawing and reading of colour are off. The compare mode lands on the depth texture
            // because Attach bound it last, and it needs a single sample, since multisample
            // textures take no such setting.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
            gl.TexParameter(Kind, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        }

        // It may be made in the middle of a pass, when a shader first reads a render texture.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
    }

    public uint Handle { get; }

    public uint Color { get; }

    public uint Depth { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public TextureTarget Kind => Samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    /// <summary>Keeps a buffer that is already as asked for, and replaces any other.</summary>
    public static FrameBuffer Ensure(ref FrameBuffer? buffer, GL gl, int width, int height, int samples = 1, bool hasColor = true)
    {
        // The comparison leaves out hasColor, so one variable must be used with the same choice
        // throughout. A replaced buffer is disposed with its picture, so no one may hold on to the
        // old one.
        if (buffer is not null && (buffer.Width, buffer.Height, buffer.Samples) == (width, height, samples))
            return buffer;

        buffer?.Dispose();
        return buffer = new FrameBuffer(gl, width, height, samples, hasColor);
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds it and clears its depth, and its picture too when a colour is given.</summary>
    public void Clear(Color? color)
    {
        Bind();
        // Clearing obeys the depth mask, so with writing off the old depth would remain. The
        // colour is premultiplied to suit the blending: red 1 at alpha 0.5 is stored as 0.5.
        _gl.DepthMask(true);
        if (color is { } background)
            _gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);

        _gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>
    /// Copying from several samples to one resolves them, which OpenGL allows only between equal
    /// sizes. Depth can be copied only with the nearest filter, so withDepth needs equal widths.
    /// The viewport is left as it was.
    /// </summary>
    public void CopyTo(FrameBuffer target, bool withDepth = false)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Handle);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, target.Width, target.Height,
            ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0),
            target.Width == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    public void ReadInto(Texture picture)
    {
        // OpenGL reads pixels only from a buffer with one sample. The picture must have room for
        // Width times Height pixels of four bytes, which arrive bottom row first.
        Bind();
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        picture.MarkChanged();
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        // Color is 0 for a buffer without colour, and OpenGL ignores that name.
        _gl.DeleteTextures([Color, Depth]);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, and leaves the new texture bound for settings
    /// that follow. Multisample textures have no filtering, so sampling is set only for ordinary
    /// ones.
    /// </summary>
    private unsafe uint Attach(FramebufferAttachment attachment, InternalFormat storage, PixelFormat format)
    {
        var texture = _gl.GenTexture();
        _gl.BindTexture(Kind, texture);
        if (Samples > 1)
        {
            _gl.TexImage2DMultisample(Kind, (uint)Samples, storage, (uint)Width, (uint)Height, true);
        }
        else
        {
            _gl.TexImage2D(Kind, 0, storage, (uint)Width, (uint)Height, 0, format, PixelType.UnsignedByte, null);
            TextureCache.SetSampling(_gl, TextureFilter.Linear, repeats: false);
        }

        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Kind, texture, 0);
        return texture;
    }
}
