using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorrel.Engine;

public enum PaintMode
{
    /// <summary>Lays the colour over what is there.</summary>
    Over,

    /// <summary>Takes the colour away from what is there.</summary>
    Subtract,

    /// <summary>Brings back the layer's picture, as it is without the starting tint.</summary>
    Restore,

    /// <summary>Turns what is there into the colour.</summary>
    Replace,
}

[Flags]
public enum Channels
{
    Red = 1,
    Green = 2,
    Blue = 4,
    Alpha = 8,
    Color = Red | Green | Blue,
    All = Color | Alpha,
}

/// <summary>
/// What paint does to a texel, and to which channels. Except under <see cref="PaintMode.Over"/>, alpha moves by equal steps, so
/// dabs or fills whose opacities add up to 1 finish the job and leave no film behind.
/// </summary>
public readonly record struct PaintBlend(PaintMode Mode, Channels Channels = Channels.All)
{
    /// <summary>Wipes the layer away.</summary>
    public static PaintBlend Erase => new(PaintMode.Subtract, Channels.Alpha);

    /// <summary>Makes the layer's picture appear.</summary>
    public static PaintBlend Reveal => new(PaintMode.Restore, Channels.Alpha);

    /// <summary>Paints with the colour anywhere on the layer.</summary>
    public static PaintBlend Over => new(PaintMode.Over);

    /// <summary>Paints with the colour and keeps the layer's shape.</summary>
    public static PaintBlend Recolor => new(PaintMode.Replace, Channels.Color);

    /// <summary>Whether the paint can change a clear texel where the picture is clear, as only laying or turning a colour does.</summary>
    internal bool ColorsClear => Mode is PaintMode.Over or PaintMode.Replace;

    /// <summary>Paints a texel with a strength from 0 to 255, and says whether that changed it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Apply(ref Texel texel, Texel original, Texel paint, int strength)
    {
        if (IsDone(texel, original) || Holds(texel, paint))
            return false;

        var before = Unsafe.BitCast<Texel, uint>(texel);
        Paint(ref texel, original, paint, strength);
        return Unsafe.BitCast<Texel, uint>(texel) != before;
    }

    /// <summary>Whether no paint could change the texel any more. Most of what a brush passes over is done already.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool IsDone(Texel texel, Texel original) =>
        Channels == Channels.Alpha && texel.A == (Mode == PaintMode.Subtract ? 0 : Mode == PaintMode.Restore ? original.A : -1);

    /// <summary>
    /// Whether a texel is wholly the paint already, which laying it over again leaves as it is. A brush that goes over a
    /// painted part again, as most strokes do, then costs little there.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Holds(Texel texel, Texel paint) =>
        Mode == PaintMode.Over && Channels == Channels.All && texel.A == 255 && texel.R == paint.R && texel.G == paint.G && texel.B == paint.B;

    /// <summary>Paints a row evenly, and says whether that changed it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal bool Apply(Span<Texel> row, ReadOnlySpan<Texel> originals, Texel paint, int strength)
    {
        var (x, changed) = (0, false);
        if (Channels == Channels.Alpha && Mode != PaintMode.Over)
        {
            // Fading a whole layer in or out runs for many frames, so it goes several texels at a time.
            var texels = MemoryMarshal.Cast<Texel, Vector<int>>(row);
            var goals = MemoryMarshal.Cast<Texel, Vector<int>>(originals);
            var step = new Vector<int>(Mode == PaintMode.Subtract ? (strength * paint.A + 254) / 255 : strength);
            var fixedGoal = new Vector<int>(Mode == PaintMode.Replace ? paint.A : 0);
            for (var i = 0; i < texels.Length; i++, x += Vector<int>.Count)
            {
                var goal = Mode == PaintMode.Restore ? goals[i] >>> 24 : fixedGoal;
                var move = Vector.Clamp(goal - (texels[i] >>> 24), -step, step);
                texels[i] += move << 24;
                changed |= move != Vector<int>.Zero;
            }
        }

        for (; x < row.Length; x++)
            changed |= Apply(ref row[x], originals[x], paint, strength);
        return changed;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Paint(ref Texel texel, Texel original, Texel paint, int strength)
    {
        var goal = Mode switch
        {
            PaintMode.Restore => original,
            PaintMode.Subtract => default,
            _ => paint,
        };
        if (Mode is PaintMode.Over or PaintMode.Subtract)
            strength = (strength * paint.A + 254) / 255;
        if (strength == 0)
            return;

        var colorStrength = strength;
        if ((Channels & Channels.Alpha) != 0 && Mode == PaintMode.Over)
        {
            texel.A = Mix(texel.A, 255, strength);
            colorStrength = strength * 255 / texel.A;
        }
        else if ((Channels & Channels.Alpha) != 0)
        {
            texel.A = (byte)(texel.A + Math.Clamp(goal.A - texel.A, -strength, strength));
        }

        if ((Channels & Channels.Red) != 0)
            texel.R = Shift(texel.R, goal.R, paint.R, colorStrength);
        if ((Channels & Channels.Green) != 0)
            texel.G = Shift(texel.G, goal.G, paint.G, colorStrength);
        if ((Channels & Channels.Blue) != 0)
            texel.B = Shift(texel.B, goal.B, paint.B, colorStrength);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private byte Shift(byte value, byte goal, byte paint, int strength) =>
        Mode == PaintMode.Subtract ? (byte)Math.Max(0, value - (paint * strength + 254) / 255) : Mix(value, goal, strength);

    // Rounds towards the goal, so that faint paint gets there in the end.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte Mix(byte value, byte goal, int strength) =>
        (byte)(value + ((goal - value) * strength + (goal > value ? 254 : -254)) / 255);
}
