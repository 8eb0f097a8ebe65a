namespace Quorrel.Kit;

// Shadows under what lies about, and the cues of what is still to fall in.
public abstract partial class LevelScene
{
    /// <summary>The most things falling in that still each show a mark and a pale copy on their landing spots.</summary>
    public const int FewFalling = 6;

    /// <summary>How far up from a thing's lowest edge its shadow lies, loose and still to land, so it sits under the thing.</summary>
    private const float LooseFoot = 0.06f, LandingFoot = 0.08f;

    /// <summary>The drop mark's size over a landing spot, and the seconds of each bob down onto the copy and up again.</summary>
    private const float MarkScale = 0.8f, BobSeconds = 0.5f;

    /// <summary>The soft shadow under something that rests on the setting.</summary>
    protected SpriteRenderer Shadow(Vec3 at, float width = 2, Node? parent = null) =>
        Sprite("effects/shadow", at, width / 2, order: GhostOrder, parent: parent);

    /// <summary>
    /// The upright shadow under a loose <paramref name="thing"/> that lies about until it is put on its <paramref name="home"/>
    /// (in its parent's space), drawn at <paramref name="order"/> so that it shows over whatever the thing is carried across.
    /// </summary>
    protected LooseShadow LooseShadow(SpriteRenderer thing, Vec2 home, int order)
    {
        var size = thing.Size * thing.Node.LocalScale.X;
        var shadow = Shadow((0, 0, thing.Node.LocalPosition.Z + 0.01f), width: size.X, parent: thing.Node.Parent);
        shadow.SortingOrder = order;
        return shadow.Node.Add(new LooseShadow { Owner = thing.Node, Home = home, Foot = (0, LooseFoot - size.Y / 2) });
    }

    /// <summary>
    /// Hides the things that rain in while they fall, over the band <paramref name="buttonBand"/> deep under the top of the
    /// screen and on up past <paramref name="drop"/> over it where the rain starts, and over any other area given (a face
    /// they would pass over), so that they come down from under the buttons; each shows whole once it has landed.
    /// </summary>
    protected void CoverRain(IEnumerable<IFallsToSpot> things, float buttonBand, float drop, params Rect[] areas)
    {
        foreach (var thing in things)
            thing.Node.Add(new RainCover { piece = thing });
        var size = StagedCamera.Size;
        var halfWidth = StagedCamera.HalfWidth + 1;
        RainMask(Rect.FromCorners((-halfWidth, size - buttonBand), (halfWidth, size + drop + 2)));
        foreach (var area in areas)
            RainMask(area);
    }

    private void RainMask(Rect area)
    {
        var mask = Group("rain cover", area.Center);
        mask.LocalScale = (area.Width, area.Height, 1);
        mask.Add(new SpriteMask { Sprite = Quorrel.Engine.Sprite.White });
    }

    /// <summary>
    /// The shadow on the spot where a thing still to fall will land; the shadow darkens as the thing comes down and lies
    /// under it once it has landed. Where a few things fall one by one after a wait, a small copy of the thing washed pale
    /// lies on the shadow under a bobbing mark of a drop, so that the empty ground shows what is coming and where. Where
    /// many rain at once, marks and copies on every spot would crowd the ground, so the shadow alone says where each comes
    /// down. <paramref name="falling"/> is how many things the scene lets fall; <paramref name="copyShare"/> is the copy's share
    /// of the thing's size, larger where the ground has room for it and small things would not be named. Where the copies
    /// are many among things drawn whole, <paramref name="washed"/> false keeps each in its own colours, whole and solid,
    /// so that none reads as a faded shape; the drop mark over it still says it is yet to come. Where the guide's hand
    /// already takes one of them to its place, <paramref name="marked"/> false leaves the marks out, whose arrows over
    /// every copy would read as painted signs pointing away from the places: each copy then lies as its thing will, and
    /// goes as the thing lands on it.
    /// </summary>
    protected LandingShadow LandingCue(IFallsToSpot thing, SpriteRenderer picture, int falling, float copyShare = 0.5f, bool washed = true,
        bool marked = true)
    {
        var full = falling <= FewFalling;
        // The drop mark's half height, and how far it bobs down onto the copy.
        const float MarkHalf = 0.48f, Bob = 0.15f;
        var size = picture.Size * picture.Node.LocalScale.X;
        var shadow = Shadow((0, 0, 0.5f), width: size.X);
        var across = shadow.Node.LocalScale.X;
        SpriteRenderer? drop = null, coming = null;
        if (full)
        {
            var copyTop = copyShare * size.Y;
            if (marked)
            {
                drop = Sprite("effects/drop-mark", (0, (copyTop + MarkHalf + Bob) / across, 0), scale: MarkScale / across, order: 1, parent: shadow.Node);
                drop.Node.LocalMoveTo(drop.Node.LocalPosition - (0, Bob / across, 0), BobSeconds).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo);
            }
            var small = new Node("coming", shadow.Node) { LocalPosition = (0, copyTop / 2 / across, 0) };
            small.LocalScale = Vec3.All(copyShare * picture.Node.LocalScale.X / across);
            coming = small.Add(new SpriteRenderer { Sprite = picture.Sprite, SortingOrder = 1 });
            if (washed)
                WashedPale(coming);
        }
        return shadow.Node.Add(new LandingShadow { Owner = thing, Foot = (0, LandingFoot - size.Y / 2), Mark = drop, Coming = coming });
    }
}
