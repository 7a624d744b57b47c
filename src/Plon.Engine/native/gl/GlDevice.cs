/*
 * Turns batches of vertices and indices into OpenGL draw calls. The constructor sets up state that
 * stays for the device's life: one vertex array and one pair of buffers remain bound, and each
 * Draw refills the buffers. DrawInto picks the framebuffer and viewport that later draws land in,
 * so it comes before Draw; Clear and ReadPixels call it themselves and leave their surface
 * selected. Draw leaves uniforms and textures to GlProgram.
 */
using Silk.NET.OpenGL;

namespace Plon.Engine;

/// <summary>Draws batches with the OpenGL context that is current on this thread. Colours on the device are premultiplied.</summary>
internal sealed unsafe class GlDevice : IBatchSink
{
    private readonly GL _gl = GL.GetApi(Window.FindGlFunction);
    private readonly PropertyBlock _globals;
    /// <summary>
    /// The mode OpenGL was last given, so that SetBlend can skip repeats. It must agree with the
    /// constructor, which turns blending off.
    /// </summary>
    private BlendMode _blend = BlendMode.Opaque;

    public GlDevice(PropertyBlock globals)
    {
        _globals = globals;
        Textures = new GlTextures(_gl);
        RendererName = _gl.GetStringS(StringName.Renderer) ?? "";
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.Dither);
        // A core context draws nothing without a vertex array. The buffers are bound before the
        // attributes are described, because each attribute remembers the array buffer bound at
        // that moment.
        _gl.BindVertexArray(_gl.GenVertexArray());
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _gl.GenBuffer());
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _gl.GenBuffer());
        // With 4-byte floats the attributes start at bytes 0, 12 and 20, which must match the
        // order of the fields in Vertex.
        DescribeAttribute(0, floats: 3, offset: 0);
        DescribeAttribute(1, floats: 2, offset: sizeof(Vector3));
        DescribeAttribute(2, floats: 4, offset: sizeof(Vector3) + sizeof(Vector2));
    }

    public GlTextures Textures { get; }

    /// <summary>What the driver calls the renderer, which tells, among other things, whether it draws in software.</summary>
    public string RendererName { get; }

    public LightSet Lights { get; } = new();

    public AtlasSlot? FindInAtlas(ArtTexture art) => Textures.Atlas.Find(art);

    public void DrawInto(Surface surface)
    {
        // Looked up before the bind below, since creating a framebuffer binds it as a side effect.
        // Zero is the context's default framebuffer.
        uint framebuffer = surface.Target == null ? 0 : Textures.Resident(surface.Target).Framebuffer;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(surface.X, surface.Y, (uint)surface.Width, (uint)surface.Height);
    }

    public void Clear(Surface surface, Color color)
    {
        DrawInto(surface);
        // Clearing ignores the viewport, so only the scissor keeps it inside the surface. Left on,
        // it would clip later draws too.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(surface.X, surface.Y, (uint)surface.Width, (uint)surface.Height);
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Draw(in DrawState state, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        GlProgram program = state.Shader.OnDevice ??= new GlProgram(_gl, state.Shader);
        program.Use(state, _globals, Textures, Lights);
        SetBlend(state.Blend);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        // The null is an offset into the bound index buffer, not a missing pointer.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedShort, null);
    }

    public void ReadPixels(Surface surface, PixelImage image)
    {
        DrawInto(surface);
        Span<byte> bytes = image.Bytes;
        _gl.ReadPixels(surface.X, surface.Y, (uint)image.Width, (uint)image.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
    }

    public void Finish() => _gl.Finish();

    private void DescribeAttribute(uint location, int floats, int offset)
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
    }

    private void SetBlend(BlendMode blend)
    {
        if (blend == _blend)
        {
            return;
        }

        _blend = blend;
        if (blend == BlendMode.Opaque)
        {
            _gl.Disable(EnableCap.Blend);
            return;
        }

        _gl.Enable(EnableCap.Blend);
        // Colours already carry their alpha, hence the source factor of one. Half-transparent red,
        // (0.5, 0, 0, 0.5), over white gives (1, 0.5, 0.5).
        _gl.BlendFunc(BlendingFactor.One, blend == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }
}
