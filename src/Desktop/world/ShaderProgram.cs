/*
 * Compiles two embedded sources under a shared header and sets uniforms by name. Call Use before
 * Set, since values go to whichever program is enabled.
 */
using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>A pair of shaders from the "shaders" folder. Uniforms are set on the program in use.</summary>
sealed class ShaderProgram
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] defines)
    {
        // The version must come first in GLSL, and a define may carry a value: "SAMPLES 4" becomes
        // "#define SAMPLES 4".
        string header = "#version 330\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Source(vertexFile), header + Source(fragmentFile));
        // On failure raylib may hand back its default shader instead of 0, so both are checked.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused {vertexFile} and {fragmentFile}.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>
    /// Transposed because raylib lays matrices out the other way round from System.Numerics.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Set(string name, Vector3 value) => Set(name, value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector2 value) => Set(name, value, ShaderUniformDataType.Vec2);

    public void Set(string name, float value) => Set(name, value, ShaderUniformDataType.Float);

    unsafe void Set<T>(string name, T value, ShaderUniformDataType type)
        where T : unmanaged => Rlgl.SetUniform(Locate(name), &value, (int)type, 1);

    int Locate(string name)
    {
        // A name the program lacks is kept as -1, which OpenGL ignores when set.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
