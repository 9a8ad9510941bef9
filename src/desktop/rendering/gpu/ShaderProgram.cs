using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace DariVor.Desktop.Rendering;

/// <summary>
/// A vertex and a fragment shader, compiled from one embedded file that holds both. It keeps the value that it last
/// gave each uniform, and leaves out a setting that would change nothing.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, Uniform> uniforms = [];
    private readonly uint id;

    public ShaderProgram(string file, params string[] defines)
    {
        string source = string.Concat(defines.Select(name => $"#define {name}\n")) + Read(file);
        fixed (byte* vertex = Terminated("#version 330\n#define VERTEX\n#define PASSED out\n" + source))
        fixed (byte* fragment = Terminated("#version 330\n#define PASSED in\n" + source))
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        Gl.ForgetBindings();
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"Shader {file} [{string.Join(' ', defines)}] did not compile.");
    }

    /// <summary>Makes it the program in use, which it must be whenever a uniform is set.</summary>
    public void Use() => Gl.UseProgram(id);

    public void Set(string name, Vector4 value)
    {
        if (Changes(name, new ReadOnlySpan<Vector4>(in value), out int location))
            Gl.Uniform4fv(location, 1, &value);
    }

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Matrix4x4 value)
    {
        var rows = MemoryMarshal.Cast<Matrix4x4, Vector4>(new ReadOnlySpan<Matrix4x4>(in value));
        if (Changes(name, rows, out int location))
            Gl.UniformMatrix4fv(location, 1, 0, &value);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        if (!Changes(name, values, out int location))
            return;
        fixed (Vector4* first = values)
            Gl.Uniform4fv(location, values.Length, first);
    }

    public void Dispose()
    {
        Gl.DeleteProgram(id);
        Gl.ForgetBindings();
    }

    // Bit for bit, so that a zero's sign, which a shader can tell, counts as a change.
    private bool Changes(string name, ReadOnlySpan<Vector4> values, out int location)
    {
        var uniform = Locate(name);
        location = uniform.Location;
        if (location < 0)
            return false;
        var known = uniform.Values.AsSpan(0, uniform.Count);
        if (MemoryMarshal.AsBytes(known).SequenceEqual(MemoryMarshal.AsBytes(values)))
            return false;
        if (uniform.Values.Length < values.Length)
            uniform.Values = new Vector4[values.Length];
        values.CopyTo(uniform.Values);
        uniform.Count = values.Length;
        return true;
    }

    private static string Read(string file)
    {
        using var stream =
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader.", file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private Uniform Locate(string name)
    {
        if (!uniforms.TryGetValue(name, out var uniform))
        {
            fixed (byte* text = Terminated(name))
                uniforms[name] = uniform = new Uniform(Rlgl.GetLocationUniform(id, (sbyte*)text));
        }
        return uniform;
    }

    private static byte[] Terminated(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');

    /// <summary>Where a uniform is, and what it was last set to: nothing until it is first set.</summary>
    private sealed class Uniform(int location)
    {
        public int Location { get; } = location;
        public Vector4[] Values { get; set; } = [];
        public int Count { get; set; }
    }
}
