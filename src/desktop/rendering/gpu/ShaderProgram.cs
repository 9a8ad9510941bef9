using Rlgl = Raylib_cs.Rlgl;

namespace DariVor.Desktop.Rendering;

/// <summary>A vertex and a fragment shader, compiled from one embedded file that holds both.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;

    public ShaderProgram(string file, params string[] defines)
    {
        string source = string.Concat(defines.Select(name => $"#define {name}\n")) + Read(file);
        fixed (byte* vertex = Terminated("#version 330\n#define VERTEX\n#define PASSED out\n" + source))
        fixed (byte* fragment = Terminated("#version 330\n#define PASSED in\n" + source))
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"Shader {file} [{string.Join(' ', defines)}] did not compile.");
    }

    public void Use() => Gl.UseProgram(id);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Locate(name), 1, &value);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(Locate(name), values.Length, first);
    }

    public void Dispose() => Gl.DeleteProgram(id);

    private static string Read(string file)
    {
        using var stream =
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader.", file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            fixed (byte* text = Terminated(name))
                locations[name] = location = Rlgl.GetLocationUniform(id, (sbyte*)text);
        }
        return location;
    }

    private static byte[] Terminated(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');
}
