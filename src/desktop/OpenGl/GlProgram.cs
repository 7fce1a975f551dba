/*
 * Compiles a shader's two stages into a program and feeds its uniforms. Compile links the stages,
 * and the constructor then asks OpenGL which uniforms are active and sorts them into textures and
 * vectors. For each draw the device binds a texture for every entry of TextureIds and calls
 * SetUniforms. OpenGL keeps uniform values with each program, so the values remembered here stay
 * true while other programs are in use, and only changes need sending.
 */
using Silk.NET.OpenGL;
using Shader = Chalkline.Engine.Shader;

namespace Chalkline.Desktop;

/// <summary>A compiled shader, and the values that its uniforms hold now.</summary>
internal sealed unsafe class GlProgram
{
    // The engine's clip space has its depth from 0 to 1, and OpenGL's from -1 to 1. Nothing else differs:
    // the device says that front faces wind clockwise, and both count pixels from the lower left.
    private static readonly Matrix4x4 ToGlClipSpace = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private static readonly int TintId = Shader.PropertyId("_Tint");

    private readonly GL _gl;
    /// <summary>
    /// Values start at zero, as OpenGL's do after linking, so one that stays zero is not sent.
    /// </summary>
    private readonly List<(int Id, int Location, UniformType Type, Vector4 Value)> _vectors = [];
    private readonly List<int> _textureIds = [];
    private readonly int _model;
    private readonly int _viewProjection;
    private readonly int _shadowMatrix;
    /// <summary>
    /// Null until the first draw, which therefore sends both matrices.
    /// </summary>
    private (Matrix4x4, Matrix4x4)? _passMatrices;

    private GlProgram(GL gl, uint handle)
    {
        (_gl, Handle) = (gl, handle);
        // The location is -1 where the shader does not use the uniform, and SetMatrix then does
        // nothing.
        _model = gl.GetUniformLocation(handle, "_Model");
        _viewProjection = gl.GetUniformLocation(handle, "_ViewProjection");
        _shadowMatrix = gl.GetUniformLocation(handle, "_ShadowMatrix");

        // Uniform1 below writes to the program in use.
        gl.UseProgram(handle);
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            var location = gl.GetUniformLocation(handle, name);
            // Uniforms of other types, matrices among them, go into neither list.
            if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
            {
                // A sampler's unit is its place in the list: the first reads unit 0, the second
                // unit 1. The device binds by the same index.
                gl.Uniform1(location, _textureIds.Count);
                _textureIds.Add(Shader.PropertyId(name));
            }
            else if (
                type
                is UniformType.Float
                    or UniformType.FloatVec2
                    or UniformType.FloatVec3
                    or UniformType.FloatVec4
            )
                _vectors.Add((Shader.PropertyId(name), location, type, Vector4.Zero));
        }
    }

    public uint Handle { get; }

    /// <summary>The texture properties, by the unit that each is read from.</summary>
    public List<int> TextureIds => _textureIds;

    /// <summary>Null, with the compiler's words in the log, where the shader is faulty.</summary>
    public static GlProgram? Compile(GL gl, Shader shader)
    {
        var handle = gl.CreateProgram();
        var messages =
            AddStage(ShaderType.VertexShader, shader.VertexSource)
            + AddStage(ShaderType.FragmentShader, shader.FragmentSource);
        gl.LinkProgram(handle);
        // A stage that failed to compile makes linking fail too, so this one check covers all
        // three steps.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
            return new GlProgram(gl, handle);

        Log.Error($"The shader {shader.Name} does not compile: {messages}{gl.GetProgramInfoLog(handle)}");
        gl.DeleteProgram(handle);
        return null;

        string AddStage(ShaderType type, string source)
        {
            var stage = gl.CreateShader(type);
            // The version must come first, so the source may not bring its own. Line numbers in
            // the compiler's messages are one higher than in the source.
            gl.ShaderSource(stage, "#version 330 core\n" + source);
            gl.CompileShader(stage);
            gl.AttachShader(handle, stage);
            // Only marks the stage, which lives on while it is attached, so its log can still be
            // read.
            gl.DeleteShader(stage);
            return gl.GetShaderInfoLog(stage);
        }
    }

    /// <summary>The program must be in use.</summary>
    public void SetUniforms(in RenderPass pass, in DrawCall draw)
    {
        if (_passMatrices != (pass.ViewProjection, pass.ShadowMatrix))
        {
            _passMatrices = (pass.ViewProjection, pass.ShadowMatrix);
            // The added step makes depth 2z - w. With w = 1, depth 0 becomes -1, 0.5 becomes 0,
            // and 1 stays 1.
            SetMatrix(_viewProjection, pass.ViewProjection * ToGlClipSpace);
            SetMatrix(_shadowMatrix, pass.ShadowMatrix * ToGlClipSpace);
        }
        SetMatrix(_model, draw.Model);

        for (var i = 0; i < _vectors.Count; i++)
        {
            var (id, location, type, held) = _vectors[i];
            // The tint comes from the draw call. Other values come from the material, else from
            // the pass's globals, else they are zero.
            var value =
                id == TintId ? draw.Tint.ToVector()
                : draw.Material.TryGetVector(id, out var own) ? own
                : pass.Globals?.GetVector(id) ?? default;
            if (value == held)
                continue;

            // The entry is a copy, so it has to be written back whole.
            _vectors[i] = (id, location, type, value);
            SetVector(location, type, value);
        }
    }

    private void SetMatrix(int location, Matrix4x4 matrix)
    {
        // The rows are sent as they lie in memory and OpenGL takes them for columns, so the shader
        // multiplies with the matrix on the left of the vector.
        if (location >= 0)
            _gl.UniformMatrix4(location, 1, false, (float*)&matrix);
    }

    /// <summary>
    /// The call must match the uniform's type, or OpenGL refuses it, so the spare components are
    /// dropped here.
    /// </summary>
    private void SetVector(int location, UniformType type, Vector4 value)
    {
        if (type == UniformType.Float)
            _gl.Uniform1(location, value.X);
        else if (type == UniformType.FloatVec2)
            _gl.Uniform2(location, value.X, value.Y);
        else if (type == UniformType.FloatVec3)
            _gl.Uniform3(location, value.X, value.Y, value.Z);
        else
            _gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
    }
}
