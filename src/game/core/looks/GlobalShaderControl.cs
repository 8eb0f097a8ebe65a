/*
 * Keeps typed lists of name and value pairs and pushes them into ShaderValues.Global when Apply is
 * called. Each list holds one kind of ShaderProperty record, and each record writes its own value.
 * The records are immutable, so a change means replacing the list entry and calling Apply again.
 */
using System.Numerics;

namespace Utilities;

/// <summary>A set of global shader values, written on request.</summary>
public sealed class GlobalShaderControl : Component
{
    public List<ShaderPropertyInt> propertyInts = [];
    public List<ShaderPropertyFloat> propertyFloats = [];
    public List<ShaderPropertyColor> propertyColors = [];
    public List<ShaderPropertyVector4> propertyVector4s = [];
    public List<ShaderPropertyTexture> propertyTextures = [];

    public void Apply()
    {
        // The lists are gathered afresh on each call, so later edits to them are picked up. Writes
        // follow this order, and a name repeated within one list ends with its last value.
        List<ShaderProperty> all =
            [.. propertyInts, .. propertyFloats, .. propertyColors, .. propertyVector4s, .. propertyTextures];
        foreach (var property in all)
            property.Apply();
    }
}

public abstract record ShaderProperty(string name)
{
    public abstract void Apply();
}

public sealed record ShaderPropertyInt(string name, int value) : ShaderProperty(name)
{
    /// <summary>
    /// Set is called in each record rather than in the base, because only here is the type of the
    /// value known.
    /// </summary>
    public override void Apply() => ShaderValues.Global.Set(name, value);
}

public sealed record ShaderPropertyFloat(string name, float value) : ShaderProperty(name)
{
    public override void Apply() => ShaderValues.Global.Set(name, value);
}

public sealed record ShaderPropertyColor(string name, Color value) : ShaderProperty(name)
{
    public override void Apply() => ShaderValues.Global.Set(name, value);
}

public sealed record ShaderPropertyVector4(string name, Vector4 value) : ShaderProperty(name)
{
    public override void Apply() => ShaderValues.Global.Set(name, value);
}

public sealed record ShaderPropertyTexture(string name, Texture value) : ShaderProperty(name)
{
    public override void Apply() => ShaderValues.Global.Set(name, value);
}
