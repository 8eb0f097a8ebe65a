using System.Numerics;

namespace Quorrel.Engine;

/// <summary>Values for shaders, by name. A value that no shader asks for is merely kept.</summary>
public class ShaderValues : IShared
{
    private readonly Dictionary<string, Vector4> numbers = [];
    private readonly Dictionary<string, Sprite> pictures = [];

    /// <summary>The values that hold for every material that does not set its own.</summary>
    public static ShaderValues Global => World.Get<ShaderValues>();

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));
    public void Set(string name, Vec2 value) => Set(name, new Vector4(value.X, value.Y, 0, 0));
    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));
    public void Set(string name, Vector4 value)
    {
        if (numbers.TryGetValue(name, out var old) && old == value)
            return;
        numbers[name] = value;
        Version++;
        if (DrawsWithoutShader(name))
            PlainVersion++;
    }

    public void Set(string name, Texture texture) => Set(name, texture.ToSprite());

    public void Set(string name, Sprite? picture)
    {
        if (picture == pictures.GetValueOrDefault(name))
            return;
        if (picture is null)
            pictures.Remove(name);
        else
            pictures[name] = picture;
        Version++;
        if (DrawsWithoutShader(name))
            PlainVersion++;
    }

    /// <summary>Grows whenever a value changes, so that what was drawn with the values can be kept until then.</summary>
    internal long Version { get; private set; }

    /// <summary>
    /// Grows only when a value changes that shows even where no shader reads it: a tint, an opacity or the picture in
    /// place of a renderer's own. A material without a shader often just carries values for the game, as a rug's
    /// unrolling does, and those change no pixel.
    /// </summary>
    internal long PlainVersion { get; private set; }

    /// <summary>The versions of the pictures' pixels, summed; they too only grow.</summary>
    internal long PictureVersions
    {
        get
        {
            var sum = 0L;
            foreach (var picture in pictures.Values)
                sum += StillLook.VersionOf(picture);
            return sum;
        }
    }

    public float GetFloat(string name) => GetVector(name).X;
    public Color GetColor(string name) => GetVector(name) is var v ? new(v.X, v.Y, v.Z, v.W) : default;

    /// <summary>The value that was set; failing that the global one, the shader's initial one, or zero.</summary>
    public Vector4 GetVector(string name) =>
        numbers.TryGetValue(name, out var value) || Global.numbers.TryGetValue(name, out value) ? value : InitialValue(name);

    public Sprite? GetPicture(string name) => pictures.GetValueOrDefault(name) ?? Global.pictures.GetValueOrDefault(name);

    private protected virtual Vector4 InitialValue(string name) => default;

    private protected void CopyValuesTo(ShaderValues other)
    {
        foreach (var (name, value) in numbers)
            other.numbers[name] = value;
        foreach (var (name, picture) in pictures)
            other.pictures[name] = picture;
        other.Version++;
        other.PlainVersion++;
    }

    private static bool DrawsWithoutShader(string name) => name is "_Color" or "_Alpha" or "_Transparency" or Material.MainPicture;
}
