namespace Quorrel.Engine;

/// <summary>What <see cref="Collider2D"/> and <see cref="Collider3D"/> share. The two kinds never meet each other.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing and reports what overlaps it.</summary>
    public bool IsTrigger { get; set => Revise(ref field, value); }
    public float Friction { get; set => Revise(ref field, value); } = 0.4f;

    /// <summary>From 0 to 1. The bouncier of two colliders decides.</summary>
    public float Bounciness { get; set => Revise(ref field, value); }

    /// <summary>The upright world box around the shape as it stands now, enabled or not.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Counts the changes of settings.</summary>
    internal int Revision { get; private set; }

    /// <summary>
    /// Names one stay in the simulation. Switching off and on, or changing body, begins a new one, with new contacts.
    /// </summary>
    internal int Stay { get; set; }

    /// <summary>The body that this belonged to in the last physics step.</summary>
    internal Body? Owner { get; set; }

    /// <summary>What this was like when overlaps were last looked for.</summary>
    internal (int Pose, int Revision, int Stay, int Layer, bool IsHeard, bool Reports) LastSwept { get; set; }

    internal HashSet<Collider>? Ignored { get; private set; }

    /// <summary>The nearest body on this node or above it.</summary>
    internal abstract Body? NearestBody { get; }

    /// <summary>Lets the two pass through each other, unreported.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        Note(this, other);
        Note(other, this);

        void Note(Collider one, Collider another)
        {
            one.Ignored ??= [];
            if (ignore ? one.Ignored.Add(another) : one.Ignored.Remove(another))
                one.Revision++;
        }
    }

    internal bool Matches(int layers, bool triggers) => Layers.Admits(layers, Node.Layer) && (triggers || !IsTrigger);

    /// <summary>False while its body is switched off, which takes the body's colliders with it.</summary>
    internal bool IsPresent => NearestBody is null or { Enabled: true };

    internal abstract bool Intersects(Collider other);

    /// <summary>Calls the hook that suits the news. This collider is the meeting's first.</summary>
    internal abstract void Tell(Component listener, ContactPhase phase, in Meeting meeting);

    private protected void Revise<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Revision++;
    }
}
