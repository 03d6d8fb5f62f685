using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Skarrow.Desktop.Graphics;

/// <summary>
/// A program from a file in Shaders/, which holds both stages: one under <c>#ifdef VERTEX</c>, the other under
/// <c>#ifdef FRAGMENT</c>. A line <c>#include name</c> stands for another such file.
/// </summary>
sealed class ShaderProgram : IDisposable
{
    const string IncludeDirective = "#include ";

    static readonly ConcurrentDictionary<string, string> Sources = [];

    readonly GL gl;
    readonly uint handle;

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read(name);
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source, name);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n" + source, name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} did not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Where a uniform is; -1, which is harmless to set, if this variant has no use for it.</summary>
    public int Locate(string uniform) => gl.GetUniformLocation(handle, uniform);

    public ShaderProgram WithSampler(string sampler, int unit)
    {
        Use();
        gl.Uniform1(Locate(sampler), unit);
        return this;
    }

    public ShaderProgram WithBlock(string block, uint binding)
    {
        if (gl.GetUniformBlockIndex(handle, block) is var index and not uint.MaxValue)
            gl.UniformBlockBinding(handle, index, binding);
        return this;
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>A file's text with its includes in place, read once: each variant of a shader is compiled from it.</summary>
    static string Read(string name) => Sources.GetOrAdd(name, ReadFile);

    static string ReadFile(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return string.Join('\n', reader.ReadToEnd().Split('\n').Select(line =>
            line.StartsWith(IncludeDirective, StringComparison.Ordinal)
                ? Read(line[IncludeDirective.Length..].Trim())
                : line));
    }

    void Attach(ShaderType stage, string source, string name)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {name} did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
