/*
 * Pours oil into the pan and then refuses to pour again. A drop within the pan's range starts a
 * timed sequence that moves and tips the bottle and sets isPouring; from there OnFrame grows the
 * stream, then the oil in the pan, and finishes with Level.EnPan. The sequence doesn't wait for
 * OnFrame, so timeOil has to fit into its 1.5 second wait for the stream to be seen growing.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The oil bottle: let go over the pan, it tips, pours a stream that fills the pan with oil, and goes home.</summary>
public sealed class OilBottle : ItemCooking
{
    /// <summary>Which of <see cref="oils"/> are the stream and the oil landing in the pan.</summary>
    private const int Stream = 2, Landing = 3;

    public required SpriteRenderer horOil, verOil;
    public List<SpriteRenderer> oils = [];
    public required Node tfOilInPan;
    public float timeOil = 0.3f;
    public required Node tfPourOil;

    private float initWOil, initHOil, timer;
    private bool isPouring, blockOil;

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set
        {
            base.SortingOrder = value;
            // The oil sprites stay one order below the bottle: at 25 they are at 24.
            foreach (var oil in oils)
                oil.SortingOrder = value - 1;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (horOil.Alpha, verOil.Alpha) = (1, 0);
        // The full size is read before the stream is shrunk to nothing, as OnFrame grows it back
        // to that size. The list needs at least four entries.
        var stream = oils[Stream].Node;
        (initWOil, initHOil) = (stream.LocalScale.X, stream.LocalScale.Y);
        stream.LocalScale = new Vec3(0, 0, 1);
        oils[Landing].Alpha = 0;
    }

    public void PourOil(bool isPour)
    {
        verOil.FadeTo(isPour ? 1 : 0, 0.3f);
        horOil.FadeTo(isPour ? 0 : 1, 0.3f);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsPressBlocked)
            return;
        StandardPick(eventData, rotate: true);
        PourOil(false);
    }

    protected override void OnDrop()
    {
        if (!Level.IsInPan(PosCheck.Position) || blockOil)
        {
            GoHome();
            return;
        }
        Tween.Sequence(this)
            .Append(Node.MoveTo(tfPourOil.Position with { Z = Node.Z }, 0.3f))
            .Append(() =>
            {
                // From here a press can't pick the bottle up and kill its tweens in the middle of
                // pouring.
                blockInteract = true;
                PourOil(true);
            })
            .Append(Node.RotateTo(new Vec3(0, 0, 90), 0.3f))
            .Append(() =>
            {
                isPouring = true;
                AudioManager.PlaySFX(Level.dropOilSfx, 1);
            })
            .Wait(1.5f)
            .Append(() =>
            {
                PourOil(false);
                oils[Stream].Alpha = 0;
                oils[Landing].Alpha = 0;
                OnResetInit();
                blockOil = true;
                blockInteract = false;
            });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Level.IsBlocked || !isPouring)
            return;
        timer += GameTime.Delta;
        if (timer <= timeOil)
        {
            // With timeOil at 0.3, the stream has half its size after 0.15 seconds.
            var t = Maths.Clamp01(timer / timeOil);
            oils[Stream].Node.LocalScale = new Vec3(initWOil * t, initHOil * t, 1);
            return;
        }
        // Cleared first so that the landing oil and EnPan are started once.
        isPouring = false;
        oils[Landing].FadeTo(1, 0.15f);
        tfOilInPan.ScaleTo(1, 1).OnComplete(Level.EnPan);
    }
}
