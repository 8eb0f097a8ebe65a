namespace Quorrel.Engine;

/// <summary>Swings a property through a few offsets and back to rest, writing only the axes that swing.</summary>
internal sealed class WobbleTween : Tween
{
    private readonly string property;
    private readonly Func<Vec3> get;
    private readonly Action<Vec3> set;
    private readonly Vec3[] offsets;
    private readonly bool slowsDown;
    private readonly (bool X, bool Y, bool Z) swings;
    private Vec3? rest;

    public WobbleTween(
        Entity owner, string property, Func<Vec3> get, Action<Vec3> set, Vec3[] offsets, bool slowsDown, float duration)
        : base(owner, duration, Ease.Linear)
    {
        (this.property, this.get, this.set, this.slowsDown) = (property, get, set, slowsDown);
        this.offsets = [default, .. offsets, default];
        swings = (offsets.Any(o => o.X != 0), offsets.Any(o => o.Y != 0), offsets.Any(o => o.Z != 0));
    }

    private protected override bool CanIncrement => false;

    private protected override void Prepare()
    {
        // Quick taps overlap their wobbles. Taking the swung value for the resting one would leave the object askew for good.
        var value = get();
        foreach (var other in World.Get<TweenRunner>().Find(tween => tween.Owner == Owner && tween.IsPlaying))
        {
            if (other is WobbleTween { rest: { } theirs } wobble && wobble.property == property)
                value = wobble.Merge(value, theirs);
        }

        rest = value;
    }

    private protected override void Apply(float progress)
    {
        var legs = offsets.Length - 1;
        var t = Math.Clamp(progress, 0, 1);
        // When it slows down, leg n lasts n times as long as the first.
        var along = slowsDown ? (MathF.Sqrt(1 + 4f * t * legs * (legs + 1)) - 1) / 2 : t * legs;
        var leg = Math.Min((int)along, legs - 1);
        var offset = t == 1 ? default : offsets[leg] + (offsets[leg + 1] - offsets[leg]) * Ease.OutQuad.Evaluate(along - leg);
        set(Merge(get(), rest.GetValueOrDefault() + offset));
    }

    private Vec3 Merge(Vec3 still, Vec3 swung) =>
        new(swings.X ? swung.X : still.X, swings.Y ? swung.Y : still.Y, swings.Z ? swung.Z : still.Z);
}
