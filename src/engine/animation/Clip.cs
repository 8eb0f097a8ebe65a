namespace Quorrel.Engine;

/// <summary>
/// Named keyframes, for a <see cref="Skeleton"/>, a <see cref="ClipPlayer"/> or an <see cref="Animator"/>.
/// A target is the name of a bone or of a node below the player; "" is the player's own node. Moves, turns and scales are
/// relative to the target's resting pose, and several on one target combine. Values are spread evenly over the clip and joined
/// smoothly, unless <see cref="At"/> or <see cref="Ease"/> follows; a single value is a pose held throughout.
/// <code>new Clip("nod", 1).Turn("head", 0, -12, 0).At(0, 0.2f, 1).Event(0.2f, "nodded")</code>
/// </summary>
public sealed class Clip(string name, float duration) : IShared
{
    private readonly List<KeyedTrait> latest = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Duration => duration;

    /// <summary>Whether it repeats when whoever plays it does not say.</summary>
    public bool Loops { get; private set; }

    internal List<KeyedTrait> Channels { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    internal List<(string Target, Action<Node, float> Set, Keys Keys)> Drivers { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Move(string target, params Vec2[] offsets) =>
        Key(target, (Trait.X, [.. offsets.Select(v => v.X)]), (Trait.Y, [.. offsets.Select(v => v.Y)]));

    public Clip MoveX(string target, params float[] offsets) => Key(target, (Trait.X, offsets));

    public Clip MoveY(string target, params float[] offsets) => Key(target, (Trait.Y, offsets));

    public Clip MoveZ(string target, params float[] offsets) => Key(target, (Trait.Z, offsets));

    /// <summary>Turns about z, counter-clockwise, by any number of degrees.</summary>
    public Clip Turn(string target, params float[] degrees) => Key(target, (Trait.AngleZ, degrees));

    public Clip TurnX(string target, params float[] degrees) => Key(target, (Trait.AngleX, degrees));

    public Clip TurnY(string target, params float[] degrees) => Key(target, (Trait.AngleY, degrees));

    public Clip Scale(string target, params float[] factors) => Key(target, (Trait.ScaleX, factors), (Trait.ScaleY, factors));

    public Clip ScaleX(string target, params float[] factors) => Key(target, (Trait.ScaleX, factors));

    public Clip ScaleY(string target, params float[] factors) => Key(target, (Trait.ScaleY, factors));

    /// <summary>Scales the height, and the width against it, so that the bulk stays the same.</summary>
    public Clip Squash(string target, params float[] heights) =>
        Key(target, (Trait.ScaleX, [.. heights.Select(h => 1 / MathF.Sqrt(Math.Max(h, 0.1f)))]), (Trait.ScaleY, heights));

    /// <summary>Sets the opacity of what the target itself draws.</summary>
    public Clip Fade(string target, params float[] alphas) => Key(target, (Trait.Alpha, alphas));

    /// <summary>Sets the colour of what the target itself draws, leaving its opacity.</summary>
    public Clip Tint(string target, params Color[] colors) => Key(target,
        (Trait.Red, [.. colors.Select(c => c.R)]), (Trait.Green, [.. colors.Select(c => c.G)]),
        (Trait.Blue, [.. colors.Select(c => c.B)]));

    /// <summary>
    /// Switches the target and all below it on and off. Like all switches, each value gets an equal share of the clip.
    /// </summary>
    public Clip Active(string target, params bool[] states) =>
        Switch(target, Trait.Active, [.. states.Select(on => on ? 1f : 0)]);

    /// <summary>Switches the sorting order of a renderer, or the place of a bone's picture in its rig's drawing order.</summary>
    public Clip Order(string target, params int[] orders) =>
        Switch(target, Trait.Order, [.. orders.Select(order => (float)order)]);

    /// <summary>Switches pictures, as in a flip book: names in the rig's or player's sheet, or null for nothing.</summary>
    public Clip Show(string target, params string?[] pictures) =>
        Switch(target, Trait.Picture, new float[pictures.Length], pictures);

    /// <summary>Animates any other number. It is not blended when clips mix, nor put back afterwards.</summary>
    public Clip Drive(string target, Action<Node, float> set, params float[] values)
    {
        latest.Clear();
        Drivers.Add((target, set, new Keys(Spread(values.Length, values.Length - 1), values)));
        return this;
    }

    /// <summary>Gives the values just listed their own times, in seconds.</summary>
    public Clip At(params float[] times) => Amend(keys => keys.Values.Length == times.Length && times.Order().SequenceEqual(times)
        ? keys with { Times = times }
        : throw new ArgumentException($"Clip \"{name}\" needs {keys.Values.Length} times in rising order here."));

    /// <summary>Eases from each of the values just listed to the next.</summary>
    public Clip Ease(Ease ease) => Amend(keys => keys with { Ease = ease });

    /// <summary>Plays the values just listed this many times over the clip.</summary>
    public Clip Repeat(int count) =>
        Amend(keys => keys with { Times = [.. keys.Times.Select(time => time / count)], Period = duration / count });

    /// <summary>Raises a named event whenever play passes this time, in seconds.</summary>
    public Clip Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, duration), eventName));
        return this;
    }

    /// <summary>
    /// Adds the keys of other clips, such as a shared pose or breathing. Those that loop repeat to fill this one.
    /// </summary>
    public Clip With(params Clip[] others)
    {
        foreach (var other in others)
        {
            foreach (var channel in other.Channels)
            {
                ChannelFor(channel.Target, channel.Trait).Layers.AddRange(channel.Layers.Select(keys =>
                    other.Loops && keys.Period == 0 ? keys with { Period = other.Duration } : keys));
            }

            Drivers.AddRange(other.Drivers);
        }

        return this;
    }

    /// <summary>The same keys and events under another name.</summary>
    public Clip Renamed(string newName)
    {
        var copy = new Clip(newName, duration).With(this);
        copy.Loops = Loops;
        copy.Events.AddRange(Events);
        return copy;
    }

    private Clip Key(string target, params (Trait Trait, float[] Values)[] runs)
    {
        latest.Clear();
        foreach (var (trait, values) in runs)
            Add(target, trait, new Keys(Spread(values.Length, values.Length - 1), values));
        return this;
    }

    private Clip Switch(string target, Trait trait, float[] values, string?[]? names = null)
    {
        latest.Clear();
        Add(target, trait, new Keys(Spread(values.Length, values.Length), values, Names: names));
        return this;
    }

    private void Add(string target, Trait trait, Keys keys)
    {
        var channel = ChannelFor(target, trait);
        channel.Layers.Add(keys);
        latest.Add(channel);
    }

    private KeyedTrait ChannelFor(string target, Trait trait)
    {
        var channel = Channels.Find(c => c.Target == target && c.Trait == trait);
        if (channel is null)
            Channels.Add(channel = new KeyedTrait(target, trait));
        return channel;
    }

    private Clip Amend(Func<Keys, Keys> change)
    {
        if (latest.Count == 0)
            Drivers[^1] = Drivers[^1] with { Keys = change(Drivers[^1].Keys) };
        foreach (var channel in latest)
            channel.Layers[^1] = change(channel.Layers[^1]);
        return this;
    }

    private float[] Spread(int count, int gaps) => count > 0
        ? [.. Enumerable.Range(0, count).Select(i => duration * i / Math.Max(1, gaps))]
        : throw new ArgumentException($"Clip \"{name}\" has keys without values.");
}
