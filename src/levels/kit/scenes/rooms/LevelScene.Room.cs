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
    /// Leaves out these things on the room's wall, by their short names, for a level whose art comes into view over them
    /// only once it has started, as a flag that its rules lay out, or whose own things would be taken for more of them.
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
    /// is counted.
    /// </summary>
    private void LeaveOutCoveredWallProps()
    {
        if (wallProps.Count == 0)
            return;
        var room = StagedSetting.Get<SpriteRenderer>();
        var view = staged?.FieldOfView is null
            ? new Vec2(2 * (staged?.Size ?? UsualCameraSize) * Screen.Aspect, 2 * (staged?.Size ?? UsualCameraSize))
            : Screen.Size;
        var covers = Root.AllBelow<Renderer>().Concat(StagedSetting.AllBelow<Renderer>()).Distinct()
            .Where(renderer => renderer != room && !wallProps.Concat(floorProps).Any(thing => thing.Prop == renderer))
            .Where(renderer => renderer.Node.FindAbove<EmojiControl>() is null)
            .Select(renderer => (Box: Seen(renderer), Later: shownLater.FirstOrDefault(later => renderer.Node.IsWithin(later))))
            .Where(cover => cover.Box.Width is > 0 and < float.PositiveInfinity && cover.Box.Height is > 0 and < float.PositiveInfinity)
            .Where(cover => cover.Box.Width < view.X || cover.Box.Height < view.Y)
            .ToList();
        var goLater = new List<(Node Later, Node Prop)>();
        Rect Middle(SpriteRenderer prop, RoomProp thing) => Seen(prop) is var box ? Rect.Around(box.Center, box.Size * (1 - 2 * thing.Ends)) : default;
        bool Covered(Rect middle) => covers.Any(cover => cover.Later is null && cover.Box.Overlaps(middle));
        foreach (var (prop, thing) in wallProps.Where(each => each.Thing.StandsIn is null))
        {
            var middle = Middle(prop, thing);
            var kept = thing.Name is { } name && keptWallProps.Contains(name);
            if (!kept && thing.Name is { } gone && leftOutWallProps.Contains(gone))
                prop.Node.Active = false;
            else if (!kept && Covered(middle) && !StandsAtASpot(prop, thing))
                prop.Node.Active = false;
            else
            {
                middle = Middle(prop, thing);
                goLater.AddRange(covers.Where(cover => cover.Later is not null && cover.Box.Overlaps(middle)).Select(cover => (cover.Later!, prop.Node)));
            }
        }

        // A thing covered at its place that has other spots stands at the first of them that nothing covers, unless the
        // level has stood it somewhere itself.
        bool StandsAtASpot(SpriteRenderer prop, RoomProp thing)
        {
            if (thing.Spots is not { Length: > 0 } spots || movedWallProps.Contains(thing.Name!))
                return false;
            foreach (var spot in spots)
            {
                prop.Node.LocalPosition = (spot.X, spot.Y, prop.Node.LocalPosition.Z);
                if (!Covered(Middle(prop, thing)))
                    return true;
            }
            prop.Node.LocalPosition = (thing.At.X, thing.At.Y, prop.Node.LocalPosition.Z);
            return false;
        }

        // A stand-in shows only where the thing it stands in for is left out, at the first of its spots that nothing covers.
        foreach (var (prop, thing) in wallProps.Where(each => each.Thing.StandsIn is not null))
        {
            var missed = wallProps.Any(other => other.Thing.Name == thing.StandsIn && !other.Prop.Node.Active);
            var spots = movedWallProps.Contains(thing.Name!) ? [prop.Node.LocalPosition.XY] : (Vec2[])[thing.At, .. thing.Spots ?? []];
            prop.Node.Active = false;
            if (!missed || leftOutWallProps.Contains(thing.Name!))
                continue;
            foreach (var spot in spots)
            {
                prop.Node.LocalPosition = (spot.X, spot.Y, prop.Node.LocalPosition.Z);
                if (keptWallProps.Contains(thing.Name!) || !Covered(Middle(prop, thing)))
                {
                    prop.Node.Active = true;
                    break;
                }
            }
        }
        if (goLater.Count > 0)
            Root.Add(new WallPropsShownBefore { Hides = [.. goLater.GroupBy(hide => hide.Prop, hide => hide.Later).Select(group => (group.Key, group.Distinct().ToArray()))] });
    }

    /// <summary>
    /// Where a picture stands for judging what it covers: its box in the world under an orthographic camera; under one that
    /// looks with perspective, where the room hangs far behind the level's things, the box it makes on the screen. A mesh is
    /// judged by its own points, since the corners of its box in the world stand well clear of a round figure and would
    /// take the trees beside it; a picture on a canvas by its rect on the screen.
    /// </summary>
    private Rect Seen(Renderer renderer)
    {
        if (staged is not { FieldOfView: not null } camera)
            return renderer.Bounds.Rect;
        if (renderer is Graphic or UiCanvas)
            return renderer.Node.Rect.ScreenArea;
        var (low, high) = (new Vec2(float.PositiveInfinity, float.PositiveInfinity), new Vec2(float.NegativeInfinity, float.NegativeInfinity));
        void Take(Vec3 point)
        {
            var at = camera.WorldToScreen(point);
            if (at.Z > camera.Near)
                (low, high) = (Vec2.Min(low, at.XY), Vec2.Max(high, at.XY));
        }
        if (renderer is MeshRenderer { Mesh.Vertices: { Length: > 0 } points })
            foreach (var point in points)
                Take(renderer.Node.ToWorld(point));
        else
        {
            var box = renderer.LocalBounds;
            for (var corner = 0; corner < 8; corner++)
                Take(renderer.Node.ToWorld(new Vec3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z)));
        }
        return low.X <= high.X ? Rect.FromCorners(low, high) : default;
    }

    /// <summary>Keeps each wall thing out of sight while a picture that covers it shows.</summary>
    private sealed class WallPropsShownBefore : Component
    {
        public required (Node Prop, Node[] Covers)[] Hides;

        protected override void OnLateFrame()
        {
            foreach (var (prop, covers) in Hides)
            {
                var covered = false;
                foreach (var cover in covers)
                    covered |= cover.IsActiveInScene;
                prop.Active = !covered;
            }
        }
    }
}

/// <summary>A front corner of a room's lower half, where the room may lay a low thing of its own.</summary>
public enum RoomCorner { FrontLeft, FrontRight }
