/*
 * Builds one OpenGL program from embedded GLSL text and passes values to it. The constructor joins
 * the shared text and the named one, compiles the result once for each stage and throws if the
 * driver rejects it. Uniform calls act on the program in use, so call Use before any Set. Dispose
 * frees the program.
 */
using Raylib_cs;

namespace Clawstep.Desktop.Gpu;

/// <summary>A shader from an embedded file that holds both stages, told apart by VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, IEnumerable<string> defines)
    {
        // GLSL wants #version before everything else, so the defines follow it.
        string head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        string body = Read("Common") + Read(name);
        // Both stages compile the same body. PASS becomes out in one and in in the other, so a
        // single declaration can serve both ends of a varying.
        shader = Raylib.LoadShaderFromMemory(
            $"{head}#define VERTEX\n#define PASS out\n{body}",
            $"{head}#define FRAGMENT\n#define PASS in\n{body}"
        );
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader {name}:\n{head}");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, float value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector3 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>The shader multiplies as System.Numerics does: vector * matrix.</summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), value);

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Locate(string name)
    {
        // A name the shader lacks is remembered too, as -1, which OpenGL ignores when a uniform is
        // set.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
