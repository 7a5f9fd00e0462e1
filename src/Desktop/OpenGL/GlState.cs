using Silk.NET.OpenGL;
using Shader = Pelmarino.Engine.Shader;

namespace Pelmarino.Desktop;

/// <summary>Sets blending, depth, culling and clipping, and leaves out what would change nothing.</summary>
sealed class GlState(GL gl)
{
    Shader? shader;
    Rect? clip;
    Rect viewport;

    // Most UI passes never write depth, and then need neither clear nor test it: a software renderer feels both.
    bool hasDepth;

    public void BeginPass(Rect area, Color? background)
    {
        (viewport, shader, hasDepth) = (area, null, false);
        if (background is not { } color)
            return;
        Clip(area);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Apply(Shader wanted, Rect area)
    {
        if (wanted is { WritesDepth: true, TestsDepth: true } && !hasDepth)
        {
            Clip(viewport);
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            hasDepth = true;
        }
        Clip(area);
        if (wanted == shader)
            return;
        shader = wanted;
        Switch(EnableCap.DepthTest, wanted.TestsDepth && hasDepth);
        Switch(EnableCap.CullFace, wanted.Culls);
        Switch(EnableCap.Blend, wanted.Blend != Blend.Off);
        gl.DepthMask(wanted.WritesDepth);
        gl.DepthFunc(wanted.MustBeNearer ? DepthFunction.Less : DepthFunction.Lequal);
        gl.BlendFuncSeparate(
            wanted.Blend == Blend.Multiply ? BlendingFactor.DstColor : BlendingFactor.One,
            wanted.Blend == Blend.Add ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
    }

    /// <summary>For one draw that hides all that is behind it anyway: blending a whole backdrop is dear.</summary>
    public void SkipBlending()
    {
        gl.Disable(EnableCap.Blend);
        shader = null;
    }

    // Front faces are clockwise, and drawing upside down reverses that.
    public void SetMirrored(bool isMirrored) =>
        gl.FrontFace(isMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

    public void Unclip()
    {
        gl.Disable(EnableCap.ScissorTest);
        clip = null;
    }

    void Clip(Rect area)
    {
        if (area == clip)
            return;
        clip = area;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
    }

    void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
