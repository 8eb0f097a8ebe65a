/*
 * Deals out a fixed array of parts one at a time from a box that slides between a shown and a
 * hidden position. SetUp must run first: it stores the parts, switches them off and rewinds the
 * index that HasPartsLeft and SpawnNextPart share. A press then goes through SpawnNextPart to
 * Throw, and the press that empties the box also blocks further presses and hides it.
 */
namespace PlacePartsGame;

/// <summary>A box that slides in and throws out one part a tap, then leaves once it is empty.</summary>
public sealed class PartsBoxSpawner : Component
{
    public Vec3 positionShow;
    public Vec3 positionHide;
    public float durationShowHide = 0.5f;
    public Node spawnStartPoint = null!;

    /// <summary>World rectangles where thrown parts land.</summary>
    public Rect[] areasPartsSpawn = [];

    public float durationFly = 0.5f;
    public Curve curveScale = Curve.Smooth((0, 0), (1, 1));
    public SoundSource? audioSource;
    public Sound? sfxSpawn;
    public HapticPattern hapticSpawn;
    public ParticleEmitter? vfxSpawn;
    public float punchScaleOnSpawn = 0.1f;

    private PartToPlace[] _partsToSpawn = [];
    private int _nextPartIndexToSpawn;
    private Tween? _tweenShowHide;
    private Tween? _tweenPunchScale;

    public BoolModifierWithRegisteredSource BlockInteractModifiers { get; } = new();

    public bool HasPartsLeft => _nextPartIndexToSpawn < _partsToSpawn.Length;

    public void SetUp(PartToPlace[] parts)
    {
        // Keeps the caller's array itself, not a copy, so later changes to its elements change
        // what is thrown.
        _partsToSpawn = parts;
        foreach (var part in parts)
        {
            part.Node.Active = false;
            part.Node.Position = spawnStartPoint.Position;
        }
        _nextPartIndexToSpawn = 0;
        _tweenPunchScale?.Kill();
        // Built once and left paused; each throw restarts it.
        _tweenPunchScale = Tween.Punch(this, "scale", () => Node.LocalScale, v => Node.LocalScale = v,
                new Vec3(punchScaleOnSpawn, punchScaleOnSpawn, punchScaleOnSpawn), 0.15f, vibrato: 10, elasticity: 1)
            .Reusable().Paused();
    }

    public void Show() => Slide(positionShow, Ease.OutBack);

    public void Hide() => Slide(positionHide, Ease.InBack);

    public void ShowImmediate() => Jump(positionShow);

    public void HideImmediate() => Jump(positionHide);

    /// <summary>
    /// Does not check the block modifiers or hide the emptied box; only a press does that.
    /// </summary>
    public void SpawnNextPart()
    {
        if (!HasPartsLeft)
            return;
        // The index moves on as the part is taken: with three parts, the third throw leaves it at
        // 3 and HasPartsLeft turns false.
        Throw(_partsToSpawn[_nextPartIndexToSpawn++]);
        audioSource.PlaySfx(sfxSpawn);
        Haptics.Play(hapticSpawn);
        vfxSpawn?.Play();
        _tweenPunchScale?.Restart();
    }

    protected override void OnPointerPressed()
    {
        if (BlockInteractModifiers.Value || !HasPartsLeft)
            return;
        SpawnNextPart();
        if (HasPartsLeft)
            return;
        BlockInteractModifiers.AddModifier(this);
        Hide();
    }

    private void Throw(PartToPlace part)
    {
        // Needs at least one rectangle in the array.
        var area = areasPartsSpawn[Rng.Range(0, areasPartsSpawn.Length)];
        var landing = Rng.In(area);
        // Read before the scale is zeroed, as it is the size the part grows back to.
        var scale = part.Node.LocalScale;
        part.Node.Position = spawnStartPoint.Position;
        part.Node.LocalScale = Vec3.Zero;
        part.Node.Active = true;
        part.TakeControlTransformModifiers.AddModifier(this);
        part.MoveUnder(Tween.Sequence(part)
            .Append(part.Node.MoveTo(landing.WithZ(0), durationFly).Ease(Ease.OutQuad))
            .Join(part.Node.ScaleTo(scale, durationFly).Ease(curveScale))
            .OnKill(() => part.TakeControlTransformModifiers.RemoveModifier(this)));
    }

    private void Slide(Vec3 to, Ease ease)
    {
        // Ends the earlier slide so that two tweens never pull the box to different places.
        _tweenShowHide?.Kill();
        _tweenShowHide = Node.MoveTo(to, durationShowHide).Ease(ease);
    }

    private void Jump(Vec3 to)
    {
        _tweenShowHide?.Kill();
        Node.Position = to;
    }
}
