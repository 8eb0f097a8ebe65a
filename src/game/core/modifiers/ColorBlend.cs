namespace Utilities;

public enum ColorBlendOperation
{
    Add,
    Mul,
    Min,
    Max,
}

/// <summary>"Src" is the running value and "Dst" the contribution being folded into it.</summary>
public enum ColorBlendFactor
{
    Zero,
    One,
    SrcAlpha,
    DstAlpha,
    OneMinusSrcAlpha,
    OneMinusDstAlpha,
}

/// <summary>Folds a contribution (dst) into the running value (src).</summary>
public delegate Color CustomBlendFunc(Color src, Color dst);

/// <summary>How one channel of a contribution is folded into the running value.</summary>
internal readonly record struct ColorBlend(ColorBlendOperation Operation, ColorBlendFactor Src, ColorBlendFactor Dst)
{
    public static CustomBlendFunc Equation(ColorBlend rgb, ColorBlend alpha) => (src, dst) => new Color(
        rgb.Apply(src.R, dst.R, src.A, dst.A),
        rgb.Apply(src.G, dst.G, src.A, dst.A),
        rgb.Apply(src.B, dst.B, src.A, dst.A),
        alpha.Apply(src.A, dst.A, src.A, dst.A));

    private float Apply(float src, float dst, float srcAlpha, float dstAlpha)
    {
        var x = src * Weight(Src, srcAlpha, dstAlpha);
        var y = dst * Weight(Dst, srcAlpha, dstAlpha);
        return Operation switch
        {
            ColorBlendOperation.Add => x + y,
            ColorBlendOperation.Mul => x * y,
            ColorBlendOperation.Min => MathF.Min(x, y),
            ColorBlendOperation.Max => MathF.Max(x, y),
            _ => src,
        };
    }

    private static float Weight(ColorBlendFactor factor, float srcAlpha, float dstAlpha) => factor switch
    {
        ColorBlendFactor.One => 1,
        ColorBlendFactor.SrcAlpha => srcAlpha,
        ColorBlendFactor.DstAlpha => dstAlpha,
        ColorBlendFactor.OneMinusSrcAlpha => 1 - srcAlpha,
        ColorBlendFactor.OneMinusDstAlpha => 1 - dstAlpha,
        _ => 0,
    };
}
