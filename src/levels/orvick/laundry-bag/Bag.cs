namespace Orvick.Plovar.Remake295;

/// <summary>The laundry bag: it slides in, lets out one thing a tap, and slides away once it is empty.</summary>
public sealed class Bag : PellinDraggable
{
    private const float SlideSeconds = 1.5f, PunchSeconds = 0.1f, Punch = 0.05f;

    public required SpriteRenderer spr;
    public required Collider2D col;
    public bool canSpawnItem;
    public TweenSequence? sequence;
    public float initX;

    /// <summary>Slides in from where the scene put it; the level's clock and the cover over the opening wait for it.</summary>
    public void OnInit(int sortOrder)
    {
        initX = Node.X;
        spr.SortingOrder = sortOrder;
        var level = Level295.Ins;
        level.StopTimeCounterModifiers.AddModifier(this);
        TransitionManager.OpeningSetsIn(SlideSeconds);
        sequence = Tween.Sequence(this).Append(Node.MoveXTo(0, SlideSeconds)).Append(() =>
        {
            canSpawnItem = true;
            level.StopTimeCounterModifiers.RemoveModifier(this);
        });
    }

    public override void MouseDown(PointerEvent eventData)
    {
        base.MouseDown(eventData);
        if (Level295.Ins.IsBlocked || !canSpawnItem)
            return;
        SpawnItem();
    }

    public void SpawnItem()
    {
        var level = Level295.Ins;
        AudioManager.PlaySFX(level.tapSfx);
        // Stopped before the spawn, so that the last one's slide away is not cut short.
        Node.KillTweens();
        Node.LocalScale = Vec3.One;
        Node.PunchScale(Punch, PunchSeconds, vibrato: 1, elasticity: 0.5f);
        level.SpawnItem();
    }

    /// <summary>No more taps; it slides back out of the room.</summary>
    public void DestroyCol()
    {
        canSpawnItem = false;
        col.Destroy();
        Node.MoveXTo(initX, SlideSeconds);
    }
}
