using System.Numerics;

namespace Quorrel.Engine;

// The owner of a tween is a node or a component: the tween dies with it, and its KillTweens() finds the tween.
public abstract partial class Tween
{
    /// <summary>The ease of tweens made from now on that name none. Out-quad at first.</summary>
    public static Ease DefaultEase
    {
        get => World.Get<TweenRunner>().DefaultEase;
        set => World.Get<TweenRunner>().DefaultEase = value;
    }

    /// <summary>How many tweens are alive, not counting those inside sequences.</summary>
    public static int ActiveCount => World.Get<TweenRunner>().Find(_ => true).Count;

    public static TweenSequence Sequence(Entity owner) => new(owner);

    /// <summary>
    /// Calls back after a wait that can be killed. Unlike other tweens it runs on real time unless told otherwise.
    /// </summary>
    public static Tween After(Entity owner, float seconds, Action action, bool realTime = true) =>
        new IdleTween(owner, seconds).RealTime(realTime).OnComplete(action);

    /// <summary>Tweens any property, from the value that it has when the tween starts.</summary>
    public static ValueTween<float> To(Entity owner, Func<float> get, Action<float> set, float to, float duration) =>
        new(owner, get, set, to, duration, v => new Vector4(v, 0, 0, 0), v => v.X);

    public static ValueTween<Vec2> To(Entity owner, Func<Vec2> get, Action<Vec2> set, Vec2 to, float duration) =>
        new(owner, get, set, to, duration, v => new Vector4(v.X, v.Y, 0, 0), v => new Vec2(v.X, v.Y));

    public static ValueTween<Vec3> To(Entity owner, Func<Vec3> get, Action<Vec3> set, Vec3 to, float duration) =>
        new(owner, get, set, to, duration, v => new Vector4(v.X, v.Y, v.Z, 0), v => new Vec3(v.X, v.Y, v.Z));

    public static ValueTween<Color> To(Entity owner, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(owner, get, set, to, duration, c => new Vector4(c.R, c.G, c.B, c.A), v => new Color(v.X, v.Y, v.Z, v.W));

    /// <summary>Hands <paramref name="set"/> a value that runs between two given ends.</summary>
    public static ValueTween<float> Value(Entity owner, float from, float to, float duration, Action<float> set) =>
        To(owner, () => from, set, to, duration);

    public static ValueTween<Vec2> Value(Entity owner, Vec2 from, Vec2 to, float duration, Action<Vec2> set) =>
        To(owner, () => from, set, to, duration);

    public static ValueTween<Vec3> Value(Entity owner, Vec3 from, Vec3 to, float duration, Action<Vec3> set) =>
        To(owner, () => from, set, to, duration);

    public static ValueTween<Color> Value(Entity owner, Color from, Color to, float duration, Action<Color> set) =>
        To(owner, () => from, set, to, duration);

    /// <summary>Counts in whole numbers, as a score does.</summary>
    public static ValueTween<float> Count(Entity owner, int from, int to, float duration, Action<int> set) =>
        Value(owner, from, to, duration, v => set((int)MathF.Round(v)));

    /// <summary>
    /// Kills every tween that was given this <see cref="TweenSettings.Id"/>, or every tween when none is named.
    /// </summary>
    public static void KillAll(string? id = null) =>
        World.Get<TweenRunner>().Find(tween => id is null || tween.Label == id).ForEach(tween => tween.Kill());
}
