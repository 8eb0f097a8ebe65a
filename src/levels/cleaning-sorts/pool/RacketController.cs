/*
 * Lets the player drag the net and turns each weed its hoop comes near into a caught one. Drag
 * does the scooping by swapping active flags; release checks whether a weed is left and reports
 * once through OnComplete. The floating weeds' Active flags are the record of what remains.
 */
namespace Alvenor;

/// <summary>The skimming net: dragged over the water, it scoops up the floating weeds one at a time.</summary>
public sealed class RacketController : Component
{
    public required Node center;
    /// <summary>
    /// Matched by index with currentDuckWeed, which must be at least as long.
    /// </summary>
    public required Node[] targetDuckWeed;
    public required Node[] currentDuckWeed;
    /// <summary>The net itself, which dips at each scoop.</summary>
    public Node? anim;
    public Sound? placeSfx, pickSfx, waterDropSfx;
    public ParticleEmitter? pickEffect;
    public float distanceTarget = 0.6f;
    private Vec3 mOffset;

    public bool IsBlocked { get; set; }
    public bool IsFinished { get; private set; }

    public Callbacks<Node> OnComplete { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY).WithZ(0);
        // At most one weed per drag event; others within reach follow on later events, each with
        // its own splash.
        for (var i = 0; i < targetDuckWeed.Length; i++)
        {
            var weed = targetDuckWeed[i];
            if (!weed.Active || Vec3.Distance(weed.Position, center.Position) >= distanceTarget)
                continue;
            // Finishing the last punch first restores the scale, so quick scoops do not build on a
            // half-stretched net.
            anim?.KillTweens(complete: true);
            anim?.PunchScale(0.15f, 0.3f);
            AudioManager.PlaySFX(waterDropSfx, 1);
            AlvenorObjectPool.Instance.PlayParticleOnce(pickEffect, weed.Position, null, -1);
            weed.Active = false;
            currentDuckWeed[i].Active = true;
            break;
        }
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        if (IsFinished || targetDuckWeed.Any(weed => weed.Active))
            return;
        IsFinished = true;
        OnComplete.Invoke(Node);
    }
}
