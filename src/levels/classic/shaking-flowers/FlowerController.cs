using Quorrel.Levels.Classic;

namespace Level_12;

/// <summary>A flower that sways with a drag, and sheds petals when the drag is quick.</summary>
public sealed class FlowerController : Component, IDragListener
{
    private const float SwaysAbovePixels = 10;
    private const int Fling = 10000;

    /// <summary>Seconds in which a torn petal fades as it flies, so that shaken-off petals never lie heaped over the flowers below.</summary>
    private const float TornFade = 0.9f;

    public required Skeleton skeletonGraphic;

    /// <summary>The rustle.</summary>
    public required SoundSource m_AudioSource;

    /// <summary>Pixels of one frame's drag for each petal torn off.</summary>
    public float speed = 50;
    public string idleState = "idle", leftState = "left", rightState = "right";

    private Queue<Body2D> flowerPartsQueue = [];

    public bool IsBare => flowerPartsQueue.Count == 0;

    public void OnBeginDrag(PointerEvent pointer) => m_AudioSource.Play();

    public void OnEndDrag(PointerEvent pointer)
    {
        skeletonGraphic.Play(idleState, loop: true, mix: 0.4f);
        m_AudioSource.Stop();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var sway = pointer.Delta.X > 0 ? rightState : leftState;
        if (MathF.Abs(pointer.Delta.X) > SwaysAbovePixels && skeletonGraphic.ClipName != sway)
            skeletonGraphic.Play(sway, loop: sway == leftState);
        if (IsBare || pointer.Delta.Length <= speed)
            return;

        for (var i = 0; i < pointer.Delta.Length / speed && flowerPartsQueue.TryDequeue(out var petal); i++)
        {
            petal.Node.SetParent(Node.Parent);
            Level12.Throw(petal, pointer.Delta.Normalized * Fling + Vec2.Right * Rng.Range(-Fling, Fling));
            petal.Node.Get<SpriteRenderer>().FadeTo(0, TornFade).Ease(Ease.InQuad);
        }

        if (!IsBare)
            return;
        ((Level12)LevelBase.instance).CountFlowersCompleted++;
        m_AudioSource.Stop();
    }

    protected override void OnFirstFrame() => flowerPartsQueue = new(Node.AllBelow<Body2D>().ToArray().Shuffle());
}
