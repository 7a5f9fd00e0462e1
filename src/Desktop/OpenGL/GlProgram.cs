/*
 * Compiles one shader source into an OpenGL program and sends it the values for each draw. The
 * constructor links the source, looks up the engine's own uniforms, then asks the linked program
 * which properties and samplers the source declares. For a draw, Use comes first, since it makes
 * the program current and sets pass and material values, and SetPose follows with what belongs to
 * one object. Uniforms keep their values in the program between draws, so passNumber and the
 * Property objects remember what was last sent and spare repeated calls.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Pelmarino.Engine.Shader;
using Texture = Pelmarino.Engine.Texture;

namespace Pelmarino.Desktop;

/// <summary>What is the same for everything that one camera draws in one frame.</summary>
readonly record struct PassValues(
    int Number,
    Matrix4x4 View,
    Matrix4x4 ViewProjection,
    Vector3 CameraPosition,
    float Time
);

readonly record struct ShaderVariant(bool IsSkinned, int Section);

/// <summary>A compiled shader, which knows the material properties that it reads and their defaults.</summary>
sealed unsafe class GlProgram
{
    readonly GL gl;
    readonly uint name;
    readonly int model,
        view,
        viewProjection,
        cameraPosition,
        time,
        bones,
        dials;
    readonly List<Property> properties = [];
    /// <summary>
    /// A sampler's index here is also its texture unit: FindProperties gives it that number, and
    /// Use binds by it.
    /// </summary>
    readonly List<string> samplers = [];
    int passNumber;

    public GlProgram(GL gl, Shader shader, ShaderVariant variant)
    {
        this.gl = gl;
        // These lines let one source serve both stages and several variants: a skinned variant of
        // section 2 gets "#define SECTION 2" and then "#define SKINNED".
        string defines = $"#define SECTION {variant.Section}\n{(variant.IsSkinned ? "#define SKINNED\n" : "")}";
        name = Link(
            gl,
            $"shaders/{shader.Name}.shader",
            $"#define VERTEX\n{defines}{shader.Source}",
            $"#define FRAGMENT\n{defines}{shader.Source}"
        );

        (model, view, viewProjection) = (Locate("uModel"), Locate("uView"), Locate("uViewProjection"));
        (cameraPosition, time, bones, dials) = (
            Locate("uCameraPosition"),
            Locate("uTime"),
            Locate("uBones"),
            Locate("uDials")
        );
        FindProperties();
    }

    /// <summary>For the renderer's own quads, which are given where they lie in the view and read pixels of a surface.</summary>
    public static uint LinkPixelCopier(GL gl, string origin, string fragmentSource) =>
        Link(
            gl,
            origin,
            """
            layout(location = 0) in vec3 position;
            void main() { gl_Position = vec4(position, 1.0); }
            """,
            fragmentSource
        );

    /// <param name="origin">What to name if it doesn't compile.</param>
    public static uint Link(GL gl, string origin, string vertexSource, string fragmentSource)
    {
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw Broken(gl.GetProgramInfoLog(program));

        void Attach(ShaderType stage, string source)
        {
            uint part = gl.CreateShader(stage);
            // GLSL wants the version ahead of all other code, so the sources passed in must not
            // bring their own.
            gl.ShaderSource(part, $"#version 330 core\n{source}");
            gl.CompileShader(part);
            if (gl.GetShader(part, ShaderParameterName.CompileStatus) == 0)
                throw Broken(gl.GetShaderInfoLog(part));
            gl.AttachShader(program, part);
            // A deleted shader lives on while it is attached, so from here the program keeps it
            // alive.
            gl.DeleteShader(part);
        }

        ContentException Broken(string log) => new(origin, $"doesn't compile ({log.Trim()})");
    }

    public void Use(in PassValues pass, Material material, Texture? mainTexture, GlTextures textures)
    {
        gl.UseProgram(name);
        // The remembered number starts at 0, so a first pass is sent only if its number isn't 0.
        // Two passes with different values need different numbers, or the older values stay.
        if (passNumber != pass.Number)
        {
            passNumber = pass.Number;
            Set(view, pass.View);
            Set(viewProjection, pass.ViewProjection);
            gl.Uniform3(cameraPosition, pass.CameraPosition);
            gl.Uniform1(time, pass.Time);
        }
        // A property that the material lacks goes back to its default, because the program may
        // still hold another material's value.
        foreach (Property property in properties)
            Set(property, material.TryGet(property.Name, out Vector4 value) ? value : property.Default);
        // Texture units are shared between programs, so they are bound anew at each use.
        for (int unit = 0; unit < samplers.Count; unit++)
            textures.Bind(unit, samplers[unit] == "_MainTex" ? mainTexture : material.GetTexture(samplers[unit]));
    }

    public void SetPose(in Matrix4x4 localToWorld, ReadOnlySpan<Vector4> boneRows, ReadOnlySpan<Vector3> dialValues)
    {
        Set(model, localToWorld);
        // The count is in vectors, not floats: 3 rows are cast to 12 floats and sent with a count
        // of 3. An empty span leaves the earlier values in place.
        if (!boneRows.IsEmpty)
            gl.Uniform4(bones, (uint)boneRows.Length, MemoryMarshal.Cast<Vector4, float>(boneRows));
        if (!dialValues.IsEmpty)
            gl.Uniform3(dials, (uint)dialValues.Length, MemoryMarshal.Cast<Vector3, float>(dialValues));
    }

    /// <summary>
    /// Matrix4x4 stores rows for row vectors, and OpenGL reads the same 16 floats as columns for
    /// column vectors, so nothing needs transposing.
    /// </summary>
    void Set(int location, Matrix4x4 matrix) => gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    void Set(Property property, Vector4 value)
    {
        if (value == property.Value)
            return;
        property.Value = value;
        if (property.Type == UniformType.Float)
            gl.Uniform1(property.Location, value.X);
        else if (property.Type == UniformType.FloatVec3)
            gl.Uniform3(property.Location, value.AsVector3());
        else
            gl.Uniform4(property.Location, value);
    }

    void FindProperties()
    {
        // Setting a uniform acts on the program in use, so this must come before the samplers get
        // their units.
        gl.UseProgram(name);
        for (uint i = 0; i < gl.GetProgram(name, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string uniform = gl.GetActiveUniform(name, i, out _, out UniformType type);
            if (type == UniformType.Sampler2D)
            {
                gl.Uniform1(Locate(uniform), samplers.Count);
                samplers.Add(uniform);
            }
            else if (uniform.StartsWith('_'))
            {
                // OpenGL fills in only the components that the type has, so a float declared as .5
                // gives (.5, 0, 0, 0).
                Vector4 initial = default;
                gl.GetUniform(name, Locate(uniform), (float*)&initial);
                properties.Add(new(uniform, Locate(uniform), type, initial));
            }
        }
    }

    /// <summary>
    /// Gives -1 for a uniform that the linked program doesn't use, and OpenGL ignores values sent
    /// to -1.
    /// </summary>
    int Locate(string uniform) => gl.GetUniformLocation(name, uniform);

    sealed class Property(string name, int location, UniformType type, Vector4 initial)
    {
        public readonly string Name = name;
        public readonly int Location = location;
        public readonly UniformType Type = type;
        public readonly Vector4 Default = initial;
        /// <summary>
        /// What the program holds now. It starts as the declared value, so a material that keeps to
        /// that costs no call.
        /// </summary>
        public Vector4 Value = initial;
    }
}
