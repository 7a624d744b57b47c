/*
 * Compiles a shader's two stages into one program and sets its uniforms before each draw. The
 * constructor links, looks up the two light uniforms and only then lists the others, because
 * FindUniforms recognises the lights by location. Use makes the program current, finds a value for
 * each listed uniform, and uploads numbers only if they differ from the last upload. Samplers get
 * their texture units once, so a draw just binds textures to those units.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Plon.Engine;

/// <summary>A compiled shader. It fills its uniforms by name: from the view, else the material, else the global values.</summary>
internal sealed class GlProgram
{
    private const string Version = "#version 330 core\n";

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<Uniform> _uniforms = [];
    /// <summary>
    /// Negative when the shader does not use the lights; Use then uploads neither of the two
    /// uniforms.
    /// </summary>
    private readonly int _lightsLocation;
    private readonly int _lightCountLocation;

    /// <exception cref="InvalidDataException">The shader does not compile; the message has the compiler's.</exception>
    public GlProgram(GL gl, Shader shader)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        AttachStage(ShaderType.VertexShader, shader.VertexSource, shader.Name);
        AttachStage(ShaderType.FragmentShader, shader.FragmentSource, shader.Name);
        gl.LinkProgram(_handle);
        // Linking can fail although both stages compile, for instance when the fragment stage
        // reads an input that the vertex stage does not write.
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidDataException($"Shader '{shader.Name}' does not link: {gl.GetProgramInfoLog(_handle)}");
        }

        _lightsLocation = gl.GetUniformLocation(_handle, "_Lights");
        _lightCountLocation = gl.GetUniformLocation(_handle, "_LightCount");
        FindUniforms();
    }

    public void Use(in DrawState state, PropertyBlock globals, GlTextures textures, LightSet lights)
    {
        _gl.UseProgram(_handle);
        foreach (Uniform uniform in _uniforms)
        {
            string name = uniform.Name;
            ShaderValue value = default;
            // The chain stops at the first source that knows the name, so a later one cannot
            // overwrite the value.
            bool isSet = state.Properties?.TryGet(name, out value) == true
                || state.Material.TryGet(name, out value)
                || globals.TryGet(name, out value);
            if (uniform.Type == UniformType.Sampler2D)
            {
                // The main texture comes from the draw state, even if a property source has one
                // under that name.
                textures.Bind(name == Material.MainTextureName ? state.Texture : value.Texture, uniform.TextureUnit);
            }
            else
            {
                // The fallback has to be uploaded too, or the uniform would keep what an earlier
                // draw gave it.
                Upload(uniform, isSet ? value.Numbers : uniform.Fallback);
            }
        }

        if (_lightsLocation >= 0)
        {
            _gl.Uniform1(_lightCountLocation, lights.Count);
            // The cast views each vector as four floats without copying. These go up on every
            // draw, with no comparison to the last upload.
            _gl.Uniform4(_lightsLocation, MemoryMarshal.Cast<Vector4, float>(lights.Values));
        }
    }

    private void AttachStage(ShaderType type, string source, string name)
    {
        uint stage = _gl.CreateShader(type);
        // GLSL wants the version line before any other code, so a shader's source must not bring
        // its own.
        _gl.ShaderSource(stage, Version + source);
        _gl.CompileShader(stage);
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidDataException($"Shader '{name}' ({type}) does not compile: {_gl.GetShaderInfoLog(stage)}");
        }

        _gl.AttachShader(_handle, stage);
        // An attached stage is only marked for deletion here; it lives as long as the program
        // needs it.
        _gl.DeleteShader(stage);
    }

    private void FindUniforms()
    {
        // Setting a sampler below writes to the program in use, so this one must be current first.
        _gl.UseProgram(_handle);
        int count = _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms);
        int textureUnits = 0;
        for (uint i = 0; i < count; i++)
        {
            string name = _gl.GetActiveUniform(_handle, i, out _, out UniformType type);
            int location = _gl.GetUniformLocation(_handle, name);
            if (type == UniformType.Sampler2D)
            {
                // A sampler's value is its unit number, counted up from 0. GlTexture makes its
                // changes on unit 15, which leaves 0 to 14 for shaders.
                _gl.Uniform1(location, textureUnits);
                _uniforms.Add(new Uniform(name, type, location) { TextureUnit = textureUnits++ });
            }
            else if (location != _lightsLocation && location != _lightCountLocation)
            {
                // The lights are told apart by location because OpenGL may report an array's name
                // as _Lights[0], which has the same location as _Lights.
                _uniforms.Add(new Uniform(name, type, location));
            }
        }
    }

    private unsafe void Upload(Uniform uniform, Matrix4x4 numbers)
    {
        // Uniforms keep their values while other programs are in use, so an equal value needs no
        // upload. This holds from the start: Uploaded begins as all zeros, and so do uniforms
        // after linking.
        if (numbers == uniform.Uploaded)
        {
            return;
        }

        uniform.Uploaded = numbers;
        // The matrix lies in memory row by row, so a vector of two, three or four takes its
        // numbers from M11 onwards along the first row.
        float* first = &numbers.M11;
        switch (uniform.Type)
        {
            case UniformType.Int or UniformType.Bool:
                _gl.Uniform1(uniform.Location, (int)numbers.M11);
                break;
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, 1, first);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(uniform.Location, 1, first);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(uniform.Location, 1, first);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(uniform.Location, 1, first);
                break;
            case UniformType.FloatMat4:
                // Not transposed: rows in memory become GLSL's columns, so a matrix made for row
                // vectors works with a column vector on its right.
                _gl.UniformMatrix4(uniform.Location, 1, false, first);
                break;
        }
    }

    private sealed record Uniform(string Name, UniformType Type, int Location)
    {
        public int TextureUnit { get; init; }

        public Matrix4x4 Uploaded { get; set; }

        /// <summary>The value when nobody gives one: the identity for a matrix, white for a colour, otherwise zero.</summary>
        public Matrix4x4 Fallback { get; } = Type == UniformType.FloatMat4 ? Matrix4x4.Identity
            : Name.EndsWith("Color", StringComparison.Ordinal) ? ShaderValue.Of(Vector4.One).Numbers
            : default;
    }
}
