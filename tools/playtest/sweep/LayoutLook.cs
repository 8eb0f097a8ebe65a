namespace Quorrel.Playtest;

/// <summary>One look at a level's screen for <see cref="LayoutCheck"/>.</summary>
internal sealed class LayoutLook(LevelEntry level, Scene scene, string moment)
{
    private const float Slack = 2;
    private const float Step = 16;

    /// <summary>Samples along each side of a picture where it is looked at for what shows solid.</summary>
    private const int DrawnSamples = 16;

    /// <summary>A scene's ghost order: a part drawn at it or behind is a shadow, a glow or the setting, not the thing.</summary>
    private const int BehindOrder = -50;

    private readonly Camera camera = Camera.Main;
    private readonly List<LayoutFailure> failures = [];

    public List<LayoutFailure> Run(bool opening)
    {
        var nodes = scene.Nodes().ToList();
        var (touchables, targets) = Things();

        foreach (var node in touchables)
        {
            if (ArtOf(node, touchables) is not { } art || WaitsOffScreen(node))
                continue;
            Place(node.Name, art, "to touch");
            var reach = ReachOf(node) is { Width: > 0, Height: > 0 } colliders ? colliders : art;
            if (MathF.Min(reach.Width, reach.Height) < LayoutCheck.Smallest)
                Fail(node, LayoutRule.TooSmall, $"to touch is {MathF.Floor(MathF.Min(reach.Width, reach.Height))} px across");
        }
        foreach (var node in targets)
        {
            var art = ArtOf(node, touchables) ?? (node.Find<Collider>() is { IsRunning: true } collider ? OnScreen(collider.Bounds) : null);
            if (WaitsOffScreen(node))
                continue;
            if (art is null)
                Place(node.Name, Rect.Around(camera.WorldToScreen(node.Position).XY, Vec2.Zero), "to put something in");
            else
            {
                Place(node.Name, art.Value, "to put something in");
                if (MathF.Min(art.Value.Width, art.Value.Height) < LayoutCheck.Smallest)
                    Fail(node, LayoutRule.TooSmall, $"to put something in is {MathF.Floor(MathF.Min(art.Value.Width, art.Value.Height))} px across");
            }
        }
        foreach (var button in nodes.Where(IsButton))
        {
            var area = button.Find<UiRect>()!.ScreenArea;
            Place(button.Name, area, "to press");
            if (MathF.Min(area.Width, area.Height) < LayoutCheck.Smallest)
                Fail(button, LayoutRule.TooSmall, $"to press is {MathF.Floor(MathF.Min(area.Width, area.Height))} px across");
        }
        if (opening)
        {
            // The setting is judged as the level opens; later, what moves near the HUD is a thing in play, a falling
            // insect or a passing cloud, which the rules for things to touch judge.
            SettingUnderHud.Check(level, Setting(nodes, touchables, targets), SettingUnderHud.Buttons(scene), Shown, Fail);
            foreach (var node in touchables.Where(node => !WaitsOffScreen(node)))
                LookForHeap(node, touchables);
            SlowArt.Check(level, nodes, Fail);
            // A picture of a thing or a place is named as it is, and one already cut by the edge is named for that alone.
            var things = touchables.Concat(targets).ToHashSet();
            PropAtEdge.Check(Pictures(nodes), Shown, (picture, rule, detail) =>
            {
                var owner = picture;
                for (var at = picture; at is not null; at = at.Parent)
                {
                    if (things.Contains(at))
                    {
                        owner = at;
                        break;
                    }
                }
                if (!failures.Any(failure => failure.Rule == LayoutRule.CutByEdge && failure.Thing == owner.Name))
                    Fail(owner, rule, detail);
            });
        }
        return failures;
    }

    /// <summary>The pictures that are no thing and no place: the backdrop and the props of the setting, as the main camera shows them.</summary>
    private IEnumerable<SpriteRenderer> Setting(List<Node> nodes, List<Node> touchables, List<Node> targets) =>
        Pictures(nodes).Where(picture => !touchables.Concat(targets).Any(picture.Node.IsWithin));

    /// <summary>The scene's pictures as the main camera shows them, but for flourishes and those that wait off the screen.</summary>
    private IEnumerable<SpriteRenderer> Pictures(List<Node> nodes) =>
        nodes.SelectMany(node => node.All<SpriteRenderer>())
            .Where(picture => picture is { IsRunning: true, Sprite: not null } && picture.Color.A > 0.05f
                && picture.Node.Layer != LevelScene.FlourishLayer && Layers.Admits(camera.LayerMask, picture.Node.Layer)
                && picture.Node.FindAbove<UiCanvas>() is null && !WaitsOffScreen(picture.Node));

    // A thing that its level picks itself is found by the level's own query of the colliders, whatever the pointer's layers.
    public static bool IsTouchable(Node node) =>
        node.All<Collider>().Any(collider => collider.IsRunning)
        && (Layers.Admits(Camera.Main.LayerMask & Camera.Main.PointerMask, node.Layer) && Answers(node) || IsPickedNow(node));

    private static bool IsPickedNow(Node node) =>
        node.All<Component>().Any(component => component is IPickedByLevel { IsPickable: true } && component.IsRunning);

    private static bool WaitsOffScreen(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.All<Component>().Any(component => component is IWaitsOffScreen { WaitsOffScreen: true }))
                return true;
        }
        return false;
    }

    private static bool Answers(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.All<Component>().Any(component => component.IsRunning && LayoutCheck.AnswersPointer(component)))
                return true;
        }
        return false;
    }

    private static bool IsButton(Node node) =>
        node.Find<UiRect>() is not null && node.All<Component>().Any(c => c.IsRunning && c is IClickListener or IPressListener);

    /// <summary>The things to touch, and the places to put something in, on the screen now.</summary>
    public (List<Node> Touchables, List<Node> Targets) Things()
    {
        var nodes = scene.Nodes().ToList();
        var touchables = nodes.Where(IsTouchable).ToList();
        return (touchables, nodes.Where(node => LayoutCheck.IsTarget(node) && !touchables.Contains(node)).ToList());
    }

    /// <summary>What a thing shows of itself on the screen, or where a place without pictures is; none while it waits off the screen.</summary>
    public Rect? AreaOf(Node node, List<Node> touchables) =>
        node.IsDestroyed || !node.IsActiveInScene || WaitsOffScreen(node) ? null
        : ArtOf(node, touchables) ?? (LayoutCheck.IsTarget(node) && node.Find<Collider>() is { IsRunning: true } collider ? OnScreen(collider.Bounds) : null);

    /// <summary>The thing that a press at a screen point takes hold of, if it lands on one.</summary>
    public static Node? TouchedAt(Vec2 point)
    {
        for (var at = PointerRouter.ColliderAt(point); at is not null; at = at.Parent)
        {
            if (IsTouchable(at))
                return at;
        }
        return null;
    }

    /// <summary>
    /// A piece that the finger carries must stay mostly on the screen; where it is let go, it must be clear of the HUD too.
    /// </summary>
    /// <remarks>
    /// It is judged by where its pictures show solid, not by their boxes: a tool turned across its box, or a spray whose
    /// nozzle is all that reaches the edge, shows far less than its box there.
    /// </remarks>
    public List<LayoutFailure> Carried(Node piece, Rect area, bool letGo)
    {
        var (off, drawn) = Drawn(piece) ?? (ShareOff(area), area);
        if (off > LayoutCheck.MostCarriedOff)
            Fail(piece, LayoutRule.CutByEdge, $"carried is {off:P0} off the screen");
        else if (letGo)
            ClearOfHud(piece.Name, drawn, "carried");
        return failures;
    }

    private static float ShareOff(Rect area)
    {
        var shown = Rect.FromCorners(Vec2.Max(area.Min, Screen.Rect.Min), Vec2.Min(area.Max, Screen.Rect.Max));
        return area.Width * area.Height <= 0 || !shown.Overlaps(area) ? 1 : 1 - shown.Width * shown.Height / (area.Width * area.Height);
    }

    /// <summary>
    /// Where a thing's pictures show solid on the screen, sampled over each: the share of it beyond the screen's edges,
    /// and the bounds of what shows. Null when no picture of it shows solid anywhere.
    /// </summary>
    private (float Off, Rect Drawn)? Drawn(Node node)
    {
        var (all, off) = (0f, 0f);
        Rect? drawn = null;
        foreach (var picture in PicturesOf(node, []))
        {
            if (Shown(picture) is not { } shown)
                continue;
            var local = picture.LocalBounds.Rect;
            // Each sample stands for an equal share of the picture's area on the screen, and reaches half a step round it,
            // within the picture.
            var (weight, reach) = (shown.Width * shown.Height / (DrawnSamples * DrawnSamples), shown.Size / DrawnSamples / 2);
            for (var i = 0; i < DrawnSamples; i++)
            {
                for (var j = 0; j < DrawnSamples; j++)
                {
                    var share = new Vec2((i + 0.5f) / DrawnSamples, (j + 0.5f) / DrawnSamples);
                    if (picture.DrawMode == DrawMode.Simple && !SettingUnderHud.IsSolid(picture, share))
                        continue;
                    var at = camera.WorldToScreen(picture.Node.ToWorld((local.Min + share * local.Size).WithZ(0))).XY;
                    if (!shown.Contains(at))
                        continue;
                    all += weight;
                    if (!Screen.Rect.Contains(at))
                        off += weight;
                    var sample = Rect.FromCorners(Vec2.Max(at - reach, shown.Min), Vec2.Min(at + reach, shown.Max));
                    drawn = drawn?.Union(sample) ?? sample;
                }
            }
        }
        return drawn is { } bounds && all > 0 ? (off / all, bounds) : null;
    }

    /// <summary>The place that a carried piece is brought to: its pictures, or where it is.</summary>
    public List<LayoutFailure> DropPlace(Node place, Rect area)
    {
        Place(place.Name, area, "to put something in");
        return failures;
    }

    /// <summary>
    /// What the level left at rest as its win card opens, from where it stood then: the HUD's buttons hide as the win
    /// begins, so the band that they stood in is judged in their place. A thing gone wholly from the view has left it.
    /// </summary>
    public List<LayoutFailure> LeftAtRest(IEnumerable<(Node Thing, Rect Area)> resting)
    {
        foreach (var (thing, area) in resting)
        {
            if (area.Grown(-Slack).Overlaps(Screen.Rect) && PlaceOnScreen(thing.Name, area, "left at rest"))
                InBand(thing.Name, area, "left at rest");
        }
        return failures;
    }

    /// <summary>
    /// A reaction bubble as it is shown in play: whole on the screen and clear of the HUD, its band and its buttons, as
    /// what is to touch at the opening is. One wholly out of the view has been left behind by it, as the view pans on to
    /// a level's next stage.
    /// </summary>
    public List<LayoutFailure> BubbleShown(Node bubble, Rect area)
    {
        if (area.Grown(-Slack).Overlaps(Screen.Rect) && PlaceOnScreen(bubble.Name, area, "reaction bubble"))
            ClearOfHud(bubble.Name, area, "reaction bubble");
        return failures;
    }

    private void Place(string thing, Rect area, string what)
    {
        if (PlaceOnScreen(thing, area, what))
            ClearOfHud(thing, area, what);
    }

    private void ClearOfHud(string thing, Rect area, string what)
    {
        if (!InBand(thing, area, what))
            UnderButtons(thing, area, what);
    }

    private void UnderButtons(string thing, Rect area, string what)
    {
        if (Samples(area.Grown(-Slack)).Select(PointerRouter.UiAt).FirstOrDefault(ui => ui is not null && ui.Scene != scene) is { } hud)
            Fail(thing, LayoutRule.UnderHud, $"{what} lies under the HUD's {hud.Name}");
    }

    /// <summary>Fails what runs off the screen; false if it is wholly off it.</summary>
    private bool PlaceOnScreen(string thing, Rect area, string what)
    {
        var screen = Screen.Rect;
        if (!area.Grown(-Slack).Overlaps(screen) && !(area.Width == 0 && screen.Contains(area.Center)))
        {
            Fail(thing, LayoutRule.CutByEdge, $"{what} is off the screen");
            return false;
        }
        var off = new[] { screen.Left - area.Left, area.Right - screen.Right, screen.Bottom - area.Bottom, area.Top - screen.Top };
        if (off.Max() > Slack)
        {
            string[] sides = ["left", "right", "bottom", "top"];
            Fail(thing, LayoutRule.CutByEdge, $"{what} runs {off.Max():0} px off the {sides[Array.IndexOf(off, off.Max())]}");
        }
        return true;
    }

    private bool InBand(string thing, Rect area, string what)
    {
        var band = Screen.Rect.Top - LayoutCheck.HudBand;
        if (area.Top - Slack <= band)
            return false;
        Fail(thing, LayoutRule.UnderHud, $"{what} reaches {area.Top - band:0} px into the top {LayoutCheck.HudBand} px");
        return true;
    }

    /// <summary>The share of a piece's outline at which a press lands on another piece instead.</summary>
    private void LookForHeap(Node node, List<Node> touchables)
    {
        if (node.Find<Collider2D>() is not { IsRunning: true } collider)
            return;

        var (inside, covered) = (0, 0);
        Dictionary<Node, int> by = [];
        var bounds = collider.Bounds;
        for (var i = 0; i < 12; i++)
        {
            for (var j = 0; j < 12; j++)
            {
                var point = bounds.Min.XY + bounds.Size.XY * new Vec2((i + 0.5f) / 12, (j + 0.5f) / 12);
                if (!collider.Contains(point))
                    continue;
                inside++;
                var front = PointerRouter.ColliderAt(camera.WorldToScreen(point.WithZ(node.Position.Z)).XY);
                if (front is null || front.IsWithin(node) || touchables.FirstOrDefault(front.IsWithin) is not { } other || node.IsWithin(other))
                    continue;
                covered++;
                by[other] = by.GetValueOrDefault(other) + 1;
            }
        }
        if (inside > 0 && covered * 2 > inside)
            Fail(node, LayoutRule.Heaped, $"is {100 * covered / inside}% hidden, most by '{by.MaxBy(pair => pair.Value).Key.Name}'");
    }

    /// <summary>
    /// What is shown of a thing on the screen: its own pictures, or else those of its parts that are in front of the
    /// setting and no thing of their own.
    /// </summary>
    private Rect? ArtOf(Node node, List<Node> touchables) =>
        // A drawn outline is tighter than a turned picture's box.
        node.Find<PolygonShape>() is { IsRunning: true } outline ? OnScreen(outline.Bounds) : Union(PicturesOf(node, touchables));

    /// <summary>Its own pictures that show, or else those of its parts that are in front of the setting and no thing of their own.</summary>
    private List<SpriteRenderer> PicturesOf(Node node, List<Node> touchables)
    {
        List<SpriteRenderer> own = [.. Showing(node.All<SpriteRenderer>())];
        return own.Count > 0 ? own : [.. Showing(node.AllBelow<SpriteRenderer>().Where(picture => picture.Node != node
            && (picture.SortingOrder > BehindOrder || LayoutCheck.IsTarget(node))
            && !touchables.Any(other => other != node && picture.Node.IsWithin(other) && other.IsWithin(node))))];
    }

    private IEnumerable<SpriteRenderer> Showing(IEnumerable<SpriteRenderer> pictures) =>
        pictures.Where(picture => picture is { IsRunning: true, Sprite: not null } && picture.Color.A > 0.05f
            && Shown(picture) is { Width: > 0, Height: > 0 });

    /// <summary>Where a press reaches it: its colliders on the screen.</summary>
    private Rect? ReachOf(Node node) =>
        node.All<Collider>().Where(collider => collider.IsRunning).Select(collider => OnScreen(collider.Bounds))
            .Aggregate((Rect?)null, (sum, area) => sum?.Union(area) ?? area);

    private Rect? Union(IEnumerable<SpriteRenderer> pictures) =>
        pictures.Select(Shown).Aggregate((Rect?)null, (sum, area) => sum?.Union(area!.Value) ?? area);

    /// <summary>A picture's area on the screen; one seen only inside masks, such as a vessel's liquid, no further than they reach.</summary>
    private Rect? Shown(SpriteRenderer picture)
    {
        var area = OnScreen(picture.Bounds);
        if (picture.Masking != Masking.Inside)
            return area;
        var group = picture.Node.FindAbove<SortingGroup>()?.Node;
        var masks = (group?.AllBelow<SpriteMask>() ?? scene.Nodes().SelectMany(node => node.All<SpriteMask>()))
            .Where(mask => mask.IsRunning && mask.Cuts(picture))
            .Select(mask => OnScreen(mask.Bounds))
            .Aggregate((Rect?)null, (sum, reach) => sum?.Union(reach) ?? reach);
        if (masks is not { } reach || !reach.Overlaps(area))
            return null;
        return Rect.FromCorners(Vec2.Max(area.Min, reach.Min), Vec2.Min(area.Max, reach.Max));
    }

    private Rect OnScreen(Bounds bounds) =>
        Rect.FromCorners(camera.WorldToScreen(bounds.Min).XY, camera.WorldToScreen(bounds.Max).XY);

    private static IEnumerable<Vec2> Samples(Rect area)
    {
        var clipped = Rect.FromCorners(Screen.Rect.Clamp(area.Min), Screen.Rect.Clamp(area.Max));
        for (var x = clipped.Left; x <= clipped.Right; x += Step)
        {
            for (var y = clipped.Bottom; y <= clipped.Top; y += Step)
                yield return (x, y);
        }
    }

    private void Fail(Node node, LayoutRule rule, string detail) => Fail(node.Name, rule, detail);

    private void Fail(string thing, LayoutRule rule, string detail)
    {
        if (!failures.Any(failure => failure.Thing == thing && failure.Rule == rule))
            failures.Add(new(level, thing, rule, $"{detail} {moment}"));
    }
}
