namespace Alvenor;

/// <summary>Whether a can is crushed yet: it goes into the slot under the press, and comes out flat.</summary>
public sealed class PimPressCan : Component
{
    private const float SlotTime = 0.1f;

    public required Sound placeSfx;
    public required Sound pressSfx;
    public required Node placeCanHolder;

    /// <summary>The flat can, shown once it is crushed.</summary>
    public required Node pressObject;
    public required Vec2 sizePressCollider;

    /// <summary>Its sorting order in the slot, behind the press's foot.</summary>
    public required int minLayer;
    public float dropDistance = 0.5f;

    public BoxShape coll2d = null!;
    public SpriteRenderer sprite = null!;
    public PimCanController canController = null!;

    public bool IsDone { get; private set; }
    public Callbacks OnDone { get; } = [];

    protected override void OnCreated() => Init();

    public void Init()
    {
        coll2d = Node.Get<BoxShape>();
        // The whole can's picture, on the first node below; the flat one waits hidden.
        sprite = Node.FindBelow<SpriteRenderer>() ?? throw new InvalidOperationException($"{Node} shows no can.");
        canController = Node.Get<PimCanController>();
    }

    /// <summary>Not yet crushed, and let go near enough to the slot.</summary>
    public bool IsCanSnap()
    {
        var apart = Node.XY - placeCanHolder.XY;
        return !IsDone && MathF.Abs(apart.X) < dropDistance && MathF.Abs(apart.Y) < dropDistance;
    }

    public void MoveToSlot()
    {
        AudioManager.PlaySFX(placeSfx, 1);
        canController.BlockControl();
        sprite.SortingOrder = minLayer;
        Node.LocalAngle = 0;
        Node.MoveTo(placeCanHolder.XY, SlotTime);
    }

    public void Pressed()
    {
        IsDone = true;
        sprite.Enabled = false;
        coll2d.Size = sizePressCollider;
        AudioManager.PlaySFX(pressSfx, 1);
        pressObject.Active = true;
        canController.AddForce();
        canController.UnBlockControl();
        OnDone.Invoke();
    }
}
