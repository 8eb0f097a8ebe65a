namespace Brimwell.Levels;

/// <summary>
/// A jug or a saucepan that pours: carried over where it pours, it tips, its stream runs for a moment, and it goes back
/// upright to where it stood.
/// </summary>
public sealed class CookPourer : Component
{
    public required CookItemAbstract _item;

    /// <summary>The running stream, shown only while it pours.</summary>
    public Node? _stream;

    /// <summary>Where it stands to pour, from the middle of what it pours into, and how far it tips.</summary>
    public Vec2 _pourOffset = (-0.9f, 1.1f);
    public float _pourAngle = -70;
    public float _secondsPouring = 0.9f;

    public SoundSource? _sfxSource;
    public Sound? _sfxPour;

    public Vec3 Home { get; private set; }
    public bool IsPouring { get; private set; }

    /// <summary>Tips over <paramref name="into"/>, calls <paramref name="onPoured"/> while the stream runs, and goes home.</summary>
    public IEnumerator Pour(Vec2 into, Action? onPoured)
    {
        IsPouring = true;
        _item.BlockDragModifiers.AddModifier(this);
        var node = _item.Node;
        node.KillTweens();
        node.MoveTo((into + _pourOffset).WithZ(node.Position.Z), 0.25f).Ease(Ease.OutSine);
        yield return node.LocalRotateTo(_pourAngle, 0.3f).Ease(Ease.InOutSine);
        _stream?.Active = true;
        _sfxSource.PlaySfx(_sfxPour, pitchVariant: 0.1f);
        onPoured?.Invoke();
        yield return Wait.Seconds(_secondsPouring);
        _stream?.Active = false;
        yield return GoHome();
        IsPouring = false;
        _item.BlockDragModifiers.RemoveModifier(this);
    }

    /// <summary>Back upright where it stood.</summary>
    public IEnumerator GoHome()
    {
        var node = _item.Node;
        node.LocalRotateTo(0, 0.3f).Ease(Ease.InOutSine);
        yield return node.MoveTo(Home, 0.35f).Ease(Ease.InOutSine);
    }

    protected override void OnCreated()
    {
        Home = _item.Node.Position;
        _stream?.Active = false;
    }
}
