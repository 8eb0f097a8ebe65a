using System.Numerics;

namespace Quorrel.Engine;

/// <summary>Takes one property straight to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, Vector4> pack;
    private readonly Func<Vector4, T> unpack;
    private Vector4? start;
    private Vector4 end;
    private bool relative;

    internal ValueTween(
        Entity owner, Func<T> get, Action<T> set, T to, float duration, Func<T, Vector4> pack, Func<Vector4, T> unpack)
        : base(owner, duration)
    {
        (this.get, this.set, this.pack, this.unpack) = (get, set, pack, unpack);
        end = pack(to);
    }

    /// <summary>Its components are degrees, and each goes the short way round.</summary>
    internal bool WrapsAround { get; set; }

    private protected override float Distance => Vector4.Distance(start.GetValueOrDefault(), end);

    /// <summary>Starts from this value, which the target takes at once, even before a delay.</summary>
    public ValueTween<T> From(T value)
    {
        start = pack(value);
        set(value);
        return this;
    }

    /// <summary>Reads the end value as an amount to add to the start value.</summary>
    public ValueTween<T> Relative()
    {
        relative = true;
        return this;
    }

    private protected override void Prepare()
    {
        var from = start ??= pack(get());
        if (relative)
            end += from;
        else if (WrapsAround)
            end -= Vector4.Round((end - from) / 360) * 360;
    }

    private protected override void Apply(float progress)
    {
        var from = start.GetValueOrDefault();
        set(unpack(progress == 1 ? end : from + (end - from) * progress));
    }
}
