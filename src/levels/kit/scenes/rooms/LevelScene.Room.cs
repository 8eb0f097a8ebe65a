namespace Quorrel.Kit;

public abstract partial class LevelScene
{
    private readonly List<(RoomCorner Corner, Node Prop)> roomProps = [];
    private readonly List<(SpriteRenderer Prop, RoomProp Thing)> wallProps = [], floorProps = [];
    private readonly HashSet<string> keptWallProps = [], leftOutWallProps = [], movedWallProps = [];
    private readonly List<Node> shownLater = [];

    /// <summary>
    /// Sets up the camera in one of the shared rooms, a <see cref="Rooms"/> name, as <see cref="Stage"/> does, with the low
    /// things the room lays in the free corners of its lower half, which <see cref="FreeRoomCorners"/> takes away, and the
    /// things it hangs on its wall, which are left out where the level's own art covers them, and the rug or mat it lays
    /// on its floor, which <see cref="LeaveOutFloorProps"/> takes away.
    /// </summary>
    protected Camera Room(string room, float cameraSize = UsualCameraSize, bool scaleToFit = false, float? staysAtY = null)
    {
        var camera = Stage(room, cameraSize, scaleToFit, staysAtY);
        foreach (var thing in Rooms.PropsOf(room))
        {
            var prop = Sprite(thing.Picture, at: thing.At, order: BackdropOrder + 1, parent: setting, tint: thing.Tint ?? Color.White);
            prop.SortingLayer = -1;
            if (thing.Corner is { } front)
                roomProps.Add((front, prop.Node));
            else if (thing.OnFloor)
                floorProps.Add((prop, thing));
            else
                wallProps.Add((prop, thing));
        }
        return camera;
    }

    /// <summary>
    /// Lays one of the shared rooms as a picture beside the room the level is staged in, for a level that slides from one to
    /// the other, with the rug or the mat of its floor just above it: a room's floor is never bare of them. With
    /// <paramref name="wall"/>, the things on its wall stand there too, for a room whose backdrop would be bare without them,
    /// but for those the level leaves out with <see cref="LeaveOutWallProps"/>.
    /// </summary>
    protected SpriteRenderer RoomPicture(string room, int order, Node parent, bool wall = false)
    {
        var picture = Sprite(room, order: order, parent: parent);
        bool IsOnWall(RoomProp thing) =>
            wall && thing.Corner is null && thing.StandsIn is null && !(thing.Name is { } name && leftOutWallProps.Contains(name));
        foreach (var thing in Rooms.PropsOf(room).Where(thing => thing.OnFloor || IsOnWall(thing)))
            Sprite(thing.Picture, at: thing.At, order: order + 1, parent: parent, tint: thing.Tint ?? Color.White);
        return picture;
    }

    /// <summary>Takes away the room's own things from these corners, for a level whose pieces or places lie there.</summary>
    protected void FreeRoomCorners(params RoomCorner[] corners)
    {
        foreach (var (corner, prop) in roomProps)
            if (corners.Contains(corner))
                prop.Active = false;
    }

    /// <summary>
    /// Takes away these things from the room's floor, by their short names ("rug", "mat"), for a level whose boards or
    /// trays lie over all of one but a sliver or a strip, which would read as a scrap. A level whose pieces lie on the rug,
    /// or whose rules use it, keeps it.
    /// </summary>
    protected void LeaveOutFloorProps(params string[] names)
    {
        foreach (var (prop, thing) in floorProps)
            if (thing.Name is { } name && names.Contains(name))
                prop.Node.Active = false;
    }

    /// <summary>
    /// Lays a thing of the room's floor, by its short name, moved by <paramref name="by"/> and drawn <paramref name="size"/>
    /// times its width and depth, for a level whose furniture stands where the rug would run under it: the rug stays a
    /// rug, clear of the furniture, rather than being left out.
    /// </summary>
    protected void LayFloorProp(string name, Vec2 by, Vec2 size)
    {
        foreach (var (prop, thing) in floorProps)
            if (thing.Name == name)
            {
                prop.Node.LocalPosition += by.WithZ(0);
                prop.Node.LocalScale = new Vec3(prop.Node.LocalScale.X * size.X, prop.Node.LocalScale.Y * size.Y, prop.Node.LocalScale.Z);
            }
    }

    /// <summary>
    /// Keeps these things on the room's wall, by their short names ("shelf", "mirror"), even where the level's art covers
    /// them: for a level whose pieces stand on the shelf or hang on the mirror.
    /// </summary>
    protected void KeepWallProps(params string[] names) => keptWallProps.UnionWith(names);

    /// <summary>
    /// Leaves out these things on the room's wall, by their short names, for a level whose art comes over them only later in
    /// play, as a swing that sweeps the wall, or whose own things would be taken for more of them. Art that the rules lay
    /// out as play opens, as a flag or a card, is judged then and needs no such line.
    /// </summary>
    protected void LeaveOutWallProps(params string[] names) => leftOutWallProps.UnionWith(names);

    /// <summary>
    /// Leaves out the things on the room's wall that these pictures of the level cover only while they show, for lanterns
    /// or flags that the rules bring in at the end: the wall keeps its flowers until then, rather than losing them from the
    /// start or keeping them behind the lanterns.
    /// </summary>
    protected void LeaveOutWallPropsOnceShown(params Node[] later) => shownLater.AddRange(later);

    /// <summary>
    /// Stands this thing of the room's wall, by its short name ("cloud", "tree-right"), at another point of the room for
    /// this level, where its usual place is covered by the level's art and the sky or wall would be bare without it. It is
    /// still left out if the level's art covers it there.
    /// </summary>
    protected void MoveWallProp(string name, Vec2 at)
    {
        var (prop, _) = wallProps.FirstOrDefault(thing => thing.Thing.Name == name);
        if (prop is null)
            throw new ArgumentException($"The room has no thing called '{name}' on its wall.", nameof(name));
        prop.Node.LocalPosition = (at.X, at.Y, prop.Node.LocalPosition.Z);
        movedWallProps.Add(name);
    }

    /// <summary>
    /// Leaves out each thing on the room's wall whose middle a picture of the level's overlaps, as the level stands when
    /// built, even one the level lays on the room itself: a shelf half behind a cabinet reads as a heap, and the wall behind
    /// the cabinet is covered anyway. Its middle is the box less its ends, three tenths at each side for most things, so that
    /// a picture that only grazes an end, or whose box is mostly clear margin, leaves the wall its shelf rather than bare;
    /// a thing kept by <see cref="KeepWallProps"/> stays whatever covers it. A picture over the
    /// whole view, such as a veil, covers nothing in particular, and a reaction bubble waits hidden until it pops up: neither
    /// is counted. The same is judged again as play opens, over what the level's start hooks laid since.
    /// </summary>
    private void LeaveOutCoveredWallProps()
    {
        if (wallProps.Count == 0)
            return;
        // Last of the frame's late hooks, after what the level's own lay out.
        var judge = Root.Add(new WallPropsJudged { Scene = this, HookOrder = int.MaxValue });
        foreach (var (prop, thing) in wallProps)
        {
            var kept = thing.Name is { } name && keptWallProps.Contains(name);
            if (thing.StandsIn is not null)
                prop.Node.Active = false;
            else if (!kept && thing.Name is { } gone && leftOutWallProps.Contains(gone))
                prop.Node.Active = false;
            else if (!kept)
                judge.Open.Add(prop);
        }
        judge.Judge(atOpening: false);
    }

    /// <summary>
    /// The level's pictures that may cover a thing on the wall, each with the picture shown later that it belongs to, if
    /// any. As play opens, a guiding hand and passing flourishes, particles and pictures switched off are not counted
    /// either: they move on or do not show.
    /// </summary>
    private List<(Rect Box, Node? Later)> WallPropCovers(bool atOpening)
    {
        var room = StagedSetting.Get<SpriteRenderer>();
        var view = new Vec2(2 * (staged?.Size ?? UsualCameraSize) * Screen.Aspect, 2 * (staged?.Size ?? UsualCameraSize));
        // As play opens, what the rules laid beside the level's root too, such as a flag copied in; not a panel drawn over
        // the screen, whose places are not the world's.
        var pictures = atOpening
            ? Root.Scene!.Nodes().SelectMany(node => node.All<Renderer>())
                .Where(renderer => renderer is not UiCanvas { Mode: not CanvasMode.World }
                    && renderer.Node.Parent?.FindAbove<UiCanvas>() is null or { Mode: CanvasMode.World })
            : Root.AllBelow<Renderer>().Concat(StagedSetting.AllBelow<Renderer>()).Distinct();
        return [.. pictures
            .Where(renderer => renderer != room && !wallProps.Concat(floorProps).Any(thing => thing.Prop == renderer))
            .Where(renderer => renderer.Node.FindAbove<EmojiControl>() is null)
            .Where(renderer => !atOpening || (renderer.Enabled && renderer is not ParticleEmitter
                && renderer.Node.Layer != FlourishLayer && renderer.Node.FindAbove<GuideHand>() is null))
            .Select(renderer => (Box: renderer.Bounds.Rect, Later: shownLater.FirstOrDefault(later => renderer.Node.IsWithin(later))))
            .Where(cover => cover.Box.Width is > 0 and < float.PositiveInfinity && cover.Box.Height is > 0 and < float.PositiveInfinity)
            .Where(cover => cover.Box.Width < view.X || cover.Box.Height < view.Y)];
    }

    /// <summary>
    /// Judges the wall's things once as the level is built and once more on the frame that play opens, when the transition
    /// into the level has gone, or at once if none runs: then the flags, cards and flights that the rules lay out stand in
    /// place. A thing judged covered goes for good; one under a picture shown later goes only while that shows.
    /// </summary>
    private sealed class WallPropsJudged : Component
    {
        public required LevelScene Scene;

        /// <summary>The things not yet left out for good, nor kept.</summary>
        public List<SpriteRenderer> Open { get; } = [];

        private readonly Dictionary<Node, HashSet<Node>> hides = [];
        private readonly HashSet<SpriteRenderer> shownStandIns = [];
        private bool opened;

        public void Judge(bool atOpening)
        {
            var covers = Scene.WallPropCovers(atOpening);
            foreach (var prop in Open.ToList())
            {
                var middle = Middle(prop, Scene.wallProps.First(each => each.Prop == prop).Thing);
                if (covers.Any(cover => cover.Later is null && cover.Box.Overlaps(middle)))
                {
                    Open.Remove(prop);
                    hides.Remove(prop.Node);
                    prop.Node.Active = false;
                }
                else
                {
                    foreach (var (_, later) in covers.Where(cover => cover.Later is not null && cover.Box.Overlaps(middle)))
                        (hides.TryGetValue(prop.Node, out var by) ? by : hides[prop.Node] = []).Add(later!);
                }
            }
            StandIn(covers);
        }

        /// <summary>
        /// Shows each stand-in where the thing it stands in for has been left out, at the first of its spots that nothing
        /// covers; once shown it is judged as the others are.
        /// </summary>
        private void StandIn(List<(Rect Box, Node? Later)> covers)
        {
            foreach (var (prop, thing) in Scene.wallProps.Where(each => each.Thing.StandsIn is not null && !shownStandIns.Contains(each.Prop)))
            {
                var missed = Scene.wallProps.Any(other => other.Thing.Name == thing.StandsIn && !other.Prop.Node.Active);
                if (!missed || Scene.leftOutWallProps.Contains(thing.Name!))
                    continue;
                var spots = Scene.movedWallProps.Contains(thing.Name!) ? [prop.Node.LocalPosition.XY] : (Vec2[])[thing.At, .. thing.Spots ?? []];
                shownStandIns.Add(prop);
                foreach (var spot in spots)
                {
                    prop.Node.LocalPosition = (spot.X, spot.Y, prop.Node.LocalPosition.Z);
                    if (Scene.keptWallProps.Contains(thing.Name!) || !covers.Any(cover => cover.Later is null && cover.Box.Overlaps(Middle(prop, thing))))
                    {
                        prop.Node.Active = true;
                        if (!Scene.keptWallProps.Contains(thing.Name!))
                            Open.Add(prop);
                        break;
                    }
                }
            }
        }

        private static Rect Middle(SpriteRenderer prop, RoomProp thing) =>
            Rect.Around(prop.Bounds.Rect.Center, prop.Bounds.Rect.Size * (1 - 2 * thing.Ends));

        protected override void OnLateFrame()
        {
            if (!opened && !TransitionManager.IsRunning)
            {
                opened = true;
                Judge(atOpening: true);
            }
            foreach (var (prop, covers) in hides)
                prop.Active = !covers.Any(cover => cover.IsActiveInScene);
        }
    }
}

/// <summary>A front corner of a room's lower half, where the room may lay a low thing of its own.</summary>
public enum RoomCorner { FrontLeft, FrontRight }
