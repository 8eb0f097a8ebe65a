/*
 * Points a tool's brushes at the carpet's layers and the floor, switches the painting on and off
 * through hitThrough, and judges progress from a counter on the carpet. SetUp must come first,
 * since it stores the carpet that the counter members read. The counters belong to the carpet
 * rather than to the tool, so SetUpCounter is called when the tool's turn begins.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>Paints a carpet tool's brushes on the carpet's layers, and says when its layer is done.</summary>
public sealed class ToolCarpetCleanBrushControl : Component
{
    /// <summary>Which brushes paint which layer.</summary>
    public sealed class CarpetBrushConfig
    {
        public Carpet.TextureSlot textureSlot;
        public Brush[] brushes = [];
    }

    public required ToolPainter hitThrough;
    public CarpetBrushConfig[] brushes = [];
    public bool isUseChangeCounter = true;
    public Carpet.TextureSlot mainSlotCounter = Carpet.TextureSlot.MainTex;
    public Sprite? counterTexture;
    public Color counterTint = Color.White;
    public bool isCounterCompareMin;
    public float matchingProgressCountAsComplete = 0.1f;
    public Brush? floorBrush;

    private Carpet _carpet = null!;

    public void SetUp(Carpet carpet, Floor floor)
    {
        _carpet = carpet;
        foreach (var config in brushes)
        {
            foreach (var brush in config.brushes)
                brush.Target = carpet.GetPaintableTexture(config.textureSlot);
        }
        floorBrush?.Target = floor.paintableTexture;
    }

    public void SetUpCounter() => _carpet.SetUpCounter(mainSlotCounter, counterTexture, counterTint);

    public void EnableBrush() => hitThrough.Enabled = true;

    public void DisableBrush() => hitThrough.Enabled = false;

    public bool IsComplete
    {
        get
        {
            PaintCounter counter = isUseChangeCounter ? _carpet.ChangeCounter : _carpet.ChannelCounter;
            // A total of 0 is no result yet, so it counts as unfinished whichever way the
            // comparison runs.
            if (counter.Total == 0)
                return false;
            var ratio = counter.Ratio;
            // With the default 0.1, a ratio of 0.05 is done when isCounterCompareMin is set and
            // unfinished when it is not.
            return isCounterCompareMin ? ratio <= matchingProgressCountAsComplete : ratio >= matchingProgressCountAsComplete;
        }
    }
}
