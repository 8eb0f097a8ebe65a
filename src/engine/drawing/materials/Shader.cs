using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// A small SkSL program that colours a picture. It defines <c>half4 shade(float2 uv)</c>, where uv runs from (0, 0) at the
/// picture's bottom left to (1, 1), and returns a premultiplied colour. Keep it in a static field: it compiles once.
/// </summary>
/// <remarks>
/// Its properties are its uniforms: <c>uniform float _Amount = 0.5;</c>, <c>uniform float4 _Tint = float4(1, 1, 1, 1);</c> or
/// <c>uniform shader _MaskTex;</c> (read with <c>_MaskTex.eval(uv)</c>; clear until set). It may also use <c>picture(uv)</c>,
/// <c>world(uv)</c> (the world position), <c>_Size</c> (the picture's size in units) and <c>_Time</c> (game seconds).
/// </remarks>
public sealed partial class Shader : IShared
{
    private const string Prelude = """
        uniform shader _Picture;
        uniform float2 _Size;
        uniform float _Time;
        uniform float2 _WorldOrigin;
        uniform float4 _WorldAxes;
        half4 picture(float2 uv) { return _Picture.eval(uv); }
        float2 world(float2 uv) { return _WorldOrigin + uv.x * _WorldAxes.xy + uv.y * _WorldAxes.zw; }

        """;

    private readonly Lazy<SKRuntimeEffect> effect;

    public Shader(string source)
    {
        var uniforms = UniformPattern().Matches(source);
        Numbers = [.. uniforms.Where(match => match.Groups["type"].Value != "shader").Select(ReadNumber)];
        Pictures =
            [.. uniforms.Where(match => match.Groups["type"].Value == "shader").Select(match => match.Groups["name"].Value)];
        UsesTime = source.Contains("_Time");
        UsesWorld = source.Contains("world(");
        effect = new(() => Compile(UniformPattern().Replace(source, "uniform ${type} ${name};")));
    }

    /// <summary>How far, as a share of its size, the shader may draw outside the picture.</summary>
    public float Margin { get; init; }

    internal (string Name, int Width, Vector4 Default)[] Numbers { get; }

    internal string[] Pictures { get; }

    internal bool UsesTime { get; }

    internal bool UsesWorld { get; }

    internal SKRuntimeEffect Effect => effect.Value;

    /// <summary>Every number uniform, with its count of floats.</summary>
    internal IEnumerable<(string Name, int Width)> Layout =>
        [("_Size", 2), ("_Time", 1), ("_WorldOrigin", 2), ("_WorldAxes", 4),
            .. Numbers.Select(number => (number.Name, number.Width))];

    internal Vector4? InitialValue(string name)
    {
        foreach (var number in Numbers)
        {
            if (number.Name == name)
                return number.Default;
        }
        return null;
    }

    private static SKRuntimeEffect Compile(string source) =>
        SKRuntimeEffect.CreateShader($"{Prelude}{source}\nhalf4 main(float2 uv) {{ return shade(uv); }}", out var errors)
        ?? throw new InvalidOperationException($"A shader does not compile: {errors}");

    private static (string, int, Vector4) ReadNumber(Match uniform)
    {
        var type = uniform.Groups["type"].Value;
        var parts = uniform.Groups["value"].Value.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var value = Vector4.Zero;
        for (var i = 0; i < parts.Length; i++)
            value[i] = float.Parse(parts[i], CultureInfo.InvariantCulture);
        var width = char.IsDigit(type[^1]) ? type[^1] - '0' : 1;
        return (uniform.Groups["name"].Value, width, parts.Length == 1 ? new Vector4(value.X) : value);
    }

    // SkSL has no initial values for uniforms, so they are read here and taken out.
    [GeneratedRegex(
        @"uniform\s+(?<type>shader|(?:float|half)[234]?)\s+(?<name>\w+)\s*(?:=\s*(?:\w+\()?(?<value>[^;)]*)\)?)?\s*;")]
    private static partial Regex UniformPattern();
}
