using Silk.NET.OpenGL;
using Shader = Pelmarino.Engine.Shader;

namespace Pelmarino.Desktop;

/// <summary>Sets blending, depth, culling and clipping, and leaves out what would change nothing.</summary>
sealed class GlState(GL gl)
{
    Shader? shader;
    Rect? clip;

    public void Clear(Rect area, Color color)
    {
        Clip(area);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Apply(Shader wanted, Rect area)
    {
        Clip(area);
        if (wanted == shader)
            return;
        shader = wanted;
        Switch(EnableCap.DepthTest, wanted.TestsDepth);
        Switch(EnableCap.CullFace, wanted.Culls);
        gl.DepthMask(wanted.WritesDepth);
        gl.DepthFunc(wanted.MustBeNearer ? DepthFunction.Less : DepthFunction.Lequal);
        SetBlend(wanted.Blend);
    }

    /// <summary>For the renderer's own clears and copies: nothing is clipped, culled or masked, and colours lie over.</summary>
    public void Reset()
    {
        (shader, clip) = (null, null);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(true);
        SetBlend(Blend.Alpha);
    }

    /// <summary>For one draw that hides all that is behind it anyway: blending a whole backdrop is dear.</summary>
    public void SkipBlending()
    {
        SetBlend(Blend.Off);
        shader = null;
    }

    // Front faces are clockwise, and drawing upside down reverses that.
    public void SetMirrored(bool isMirrored) =>
        gl.FrontFace(isMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

    void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Off);
        BlendingFactor kept = blend == Blend.Add ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(
            blend == Blend.Multiply ? BlendingFactor.DstColor : BlendingFactor.One,
            kept,
            blend == Blend.Add ? BlendingFactor.Zero : BlendingFactor.One,
            kept
        );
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
