using Fennick;

namespace Brantle;

/// <summary>
/// One layer of a cleaning or painting step. Its share is of the texels that differ from <see cref="texture"/>:
/// wiping takes that from 0 up to 1, and drawing from 1 down to 0.
/// </summary>
public sealed class P3dAdvancedController : Component
{
    public enum ActionType { Draw, Erase }

    public enum TargetStartType { None, Full }

    public required Sprite texture;
    public ActionType actionType;
    public TargetStartType targetStartType;
    public bool isReachOnce = true;

    /// <summary>Finishes the layer for the player over <see cref="duration"/>, once the range is reached.</summary>
    public bool isAutoComplete;
    public float duration = 0.5f;

    public required PaintableTexture PaintableTexture { get; init; }
    public required ChangeCounter ChangeCounter { get; init; }
    public required CounterEvent ChangeCounterEvent { get; init; }

    /// <summary>The tool's painter, on while the tool is held.</summary>
    public required Painter HitThrough { get; init; }
    public required Brush PaintDecal { get; init; }

    /// <summary>The rubbing sound, shown only while this is the layer being worked on.</summary>
    public TouchSpeedSoundController? SoundController { get; init; }

    /// <summary>The share that completes the step.</summary>
    public Vec2 TargetRatioRange { get => ChangeCounterEvent.Range; set => ChangeCounterEvent.Range = value; }

    public Callbacks onReachChangeCounter { get; } = [];

    /// <summary>Raised at the end of the automatic finish.</summary>
    public Callbacks OnComplete { get; } = [];

    /// <summary>While this is disabled, brushes pass the layer by.</summary>
    public Component Paintable => PaintableTexture;

    private PaintBlend Blend => actionType == ActionType.Erase ? PaintBlend.Erase : PaintBlend.Reveal;

    public void Setup()
    {
        TakeBrush();
        PaintableTexture.Picture = ChangeCounter.Reference = texture;
        SetTargetStartType(targetStartType);
        ChangeCounterEvent.Counters = [ChangeCounter];
        ChangeCounterEvent.Entered.ClearListeners();
        ChangeCounterEvent.Entered.Add(OnReach);
    }

    /// <summary>Sets the brush, which several layers may share, to work on this one alone.</summary>
    public void TakeBrush() => (PaintDecal.Target, PaintDecal.Blend) = (PaintableTexture, Blend);

    public void SetDrawType(ActionType type)
    {
        actionType = type;
        PaintDecal.Blend = Blend;
    }

    /// <summary>Starts the layer afresh, hidden or whole.</summary>
    public void SetTargetStartType(TargetStartType type)
    {
        targetStartType = type;
        PaintableTexture.Tint = Color.White.WithAlpha(type == TargetStartType.Full ? 1 : 0);
    }

    public void SetTargetRatioRange(Vec2 ratio) => TargetRatioRange = ratio;

    protected override void OnCreated() => Setup();

    private void OnReach()
    {
        // Switched off first, so that a listener can arm it for a further goal.
        if (isReachOnce)
            ChangeCounterEvent.Enabled = false;
        onReachChangeCounter.Invoke();
        if (isAutoComplete && Node.IsActiveInScene)
            StartRoutine(AutoComplete());
    }

    private IEnumerator AutoComplete()
    {
        var blend = Blend;
        for (var end = GameTime.Now + duration; GameTime.Now < end;)
        {
            PaintableTexture.Fill(blend, Color.White, 3 * GameTime.Delta / duration);
            yield return null;
        }
        OnComplete.Invoke();
    }
}
