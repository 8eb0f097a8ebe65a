namespace Fennick;

/// <summary>Sets a layer, its counter and a brush up for revealing or erasing a picture.</summary>
public class DrawPaintController : XarBehaviour
{
    public enum ActionType { Draw, Erase }

    /// <summary>Whether the picture starts hidden or whole.</summary>
    public enum TargetStartType { None, Full }

    public ActionType actionType;
    public TargetStartType targetStartType;

    /// <summary>Left out, these are found on the node or added to it.</summary>
    public PaintableTexture p3dPaintableTexture = null!;
    public ChangeCounter p3dChangeCounter = null!;
    public CounterEvent p3dChangeCounterEvent = null!;

    public required Brush p3dPaintDecal;
    public required Sprite texture;

    /// <summary>Of the share that differs from the whole picture: drawing takes it to 0, and erasing to 1.</summary>
    public required Vec2 targetRatioRange;

    public bool isReachOnce = true;

    /// <summary>The brush paints this layer alone.</summary>
    public bool isPainterTargetTexture;

    public Callbacks onReachChangeCounter = [];

    public Brush PaintDecal => p3dPaintDecal;

    /// <summary>Starts afresh. It runs on creation.</summary>
    public void Setup()
    {
        p3dPaintableTexture ??= Node.GetOrAdd<PaintableTexture>();
        p3dChangeCounter ??= p3dPaintableTexture.Node.GetOrAdd<ChangeCounter>();
        p3dChangeCounterEvent ??= Node.GetOrAdd<CounterEvent>();

        p3dPaintDecal.Target = isPainterTargetTexture ? p3dPaintableTexture : null;
        ChangeDrawType();
        p3dPaintableTexture.Picture = p3dChangeCounter.Reference = texture;
        p3dPaintableTexture.Tint = Color.White.WithAlpha(targetStartType == TargetStartType.Full ? 1 : 0);
        p3dChangeCounterEvent.Counters = [p3dChangeCounter];
        p3dChangeCounterEvent.Range = targetRatioRange;
        p3dChangeCounterEvent.Entered.Clear();
        p3dChangeCounterEvent.Entered.Add(OnReached);
    }

    public void ChangeDrawType() => p3dPaintDecal.Blend = actionType == ActionType.Erase ? PaintBlend.Erase : PaintBlend.Reveal;

    protected override void OnCreated() => Setup();

    private void OnReached()
    {
        onReachChangeCounter.Invoke();
        if (isReachOnce)
            p3dChangeCounterEvent.Enabled = false;
    }
}
