using SkiaSharp;

namespace Quorrel.Engine;

internal sealed partial class StillLayer
{
    /// <summary>
    /// Pixels that stand for some renderers drawn in order, over the background or over nothing. When things settle on
    /// top of what is kept, only they are drawn over it; and the pixels they cover are copied aside first, since what
    /// settled often moves again, as a dart taken from the table does, and putting those back is all its lifting then
    /// draws. Pixels mended beneath the top are copied aside only while what was let go would have been asked for again.
    /// While the camera slides or shakes, the pixels are drawn shifted with it, to the nearest device pixel, over a margin
    /// kept for that, or turned with it, smoothly; once it rests between two pixels or turned they are drawn afresh,
    /// exactly.
    /// </summary>
    private sealed class Pixels(bool clear = false)
    {
        // A camera that changes again within this many frames is taken to be moving.
        private const int MotionGap = 4;

        // Once the pixels from before are asked for again, they are kept aside for this many more draws over the pixels.
        private const int AsideDraws = 8;

        private Kept now = new(), before = new();

        // The pixels beneath a veil over most of them, as the dark over a room, kept aside as they were drawn: when the
        // veil fades, it is drawn alone over them rather than all beneath it again.
        private Kept beneath = new();

        private readonly Dictionary<Renderer, Rect> inKept = [];

        // The renderers of the pixels let go rather than kept aside, to tell whether keeping them would have paid.
        private readonly List<(Renderer, Look)> letGo = [];
        private int asideLeft;
        private View keptView, seenView;
        private SKRectI keptArea;
        private SKMatrix placing = SKMatrix.Identity;
        private bool turned;
        private int changedAt = int.MinValue, changes;

        // Whether the camera was last seen to slide or turn, rather than cut to another view: the pixels then keep a
        // margin, since a camera that moves once, as a jolt at each tap does, is likely to move again.
        private bool slid;
        private IntPtr keptContext;
        private SKSurface? surface;

        // Whether the surface holds what is kept now, so that more can be drawn over it.
        private bool surfaceHoldsNow;

        /// <summary>How many renderers the last call drew.</summary>
        public int Drawn { get; private set; }

        /// <summary>How many times the last call copied all the pixels.</summary>
        public int Copies { get; private set; }

        /// <summary>How many pixels the last call copied aside or put back.</summary>
        public long Aside { get; private set; }

        // Pixels that only nearly match the view serve while the camera moves, and are drawn afresh once it rests.
        private bool IsRecent => GameTime.Frame - changedAt < SettleFrames;

        // A camera seen to shift in frames close together is moving; shifted once, it may have cut, and is drawn exactly.
        private bool IsMoving => changes >= 2 && IsRecent;

        /// <summary>Draws the renderers into the pixels unless they hold them already; false when there is nothing to draw.</summary>
        public bool Keep(
            SKCanvas canvas, Camera camera, View view, DrawContext context, List<(Renderer, Look)> renderers,
            IReadOnlyDictionary<Renderer, Rect> places, SKRectI area)
        {
            try
            {
                return KeepNow(canvas, camera, view, context, renderers, places, area);
            }
            finally
            {
                // Where they stood in the kept view served this call alone: it may hold the renderers of a scene that is
                // gone by the next, and a camera that stays still never asks again.
                inKept.Clear();
            }
        }

        private bool KeepNow(
            SKCanvas canvas, Camera camera, View view, DrawContext context, List<(Renderer, Look)> renderers,
            IReadOnlyDictionary<Renderer, Rect> places, SKRectI area)
        {
            (Drawn, Copies, Aside) = (0, 0, 0);
            // An area with no pixels, as of a band that lies off the screen, has nothing to keep.
            if (area.Width <= 0 || area.Height <= 0)
                return false;
            var gpu = canvas.Context;
            FollowContext(gpu);
            Follow(view);
            var serves = now.Image is not null && Serves(view, area);
            if (!serves)
            {
                LetGoBefore();
                beneath.Forget();
            }
            else if (ServesKept(renderers))
                return true;
            if (serves && letGo.Count > 0 && letGo.SequenceEqual(renderers))
                asideLeft = AsideDraws;

            // Pixels carried with a sliding, shaking or turning camera are drawn over and mended where they lie, as they
            // were kept: a bubble popped while the camera jolts.
            var (here, placesHere) = serves && view != keptView && PlacesIn(keptView, renderers) is { } kept
                ? (keptView, kept) : (view, places);
            var from = serves && now.Starts(renderers) ? now.Count : 0;
            // Where only a little changed beneath the top, only that little is drawn again, when the pixels are where the view is.
            var mended = from == 0 && serves && here == keptView ? now.Mended(renderers, placesHere, here, keptArea) : null;
            var over = from > 0 || mended is not null;
            if (!over)
                Reframe(view, area);
            if (!ReadySurface(gpu))
            {
                Forget();
                return false;
            }

            if (over)
                ReadyToDrawOver(renderers, placesHere, from, here, mended);
            var (unveiled, veil) = Draw(context, renderers, places, placesHere, from, mended);

            // What was kept becomes what was kept before, which the same renderers may ask for again. Pixels drawn
            // afresh have no before: it would hold what may be gone, down to a finished scene.
            (now, before) = (before, now);
            if (!over)
                LetGoBefore();
            var picture = surface!.Snapshot();
            // A surface that the new renderers left as it was answers the very picture it gave before, owned once.
            if (ReferenceEquals(picture, before.Image))
                before.Release();
            now.Set(picture, renderers, over ? placesHere : places, over ? here : view);
            surfaceHoldsNow = true;
            if (unveiled is not null)
                beneath.Set(unveiled, renderers[..veil], places, view);
            else if (!over)
                beneath.Forget();
            return true;
        }

        // A window may draw with a new GPU context for each scene, and pixels of the last one are gone with it. A raster
        // image, which any raster canvas can draw, counts as invalid when asked without a context.
        private void FollowContext(GRRecordingContext? gpu)
        {
            if ((gpu?.Handle ?? IntPtr.Zero) != keptContext || (gpu is not null && now.Image?.IsValid(gpu) == false))
                Forget();
            keptContext = gpu?.Handle ?? IntPtr.Zero;
        }

        // Whether a picture already kept, now, beneath a veil or from before, stands for the renderers; it is then made
        // what is kept now.
        private bool ServesKept(List<(Renderer, Look)> renderers)
        {
            if (now.Holds(renderers))
                return true;
            if (beneath.Holds(renderers))
            {
                LetGoBefore();
                (before, now, beneath) = (now, beneath, before);
                surfaceHoldsNow = false;
                return true;
            }
            if (!before.Holds(renderers) || (before.Patch is not null && !surfaceHoldsNow))
                return false;
            // Pixels copied aside from part of the surface go back into it; a whole picture from before is drawn as it is.
            if (before.Patch is not null)
                PutBack();
            else
            {
                (now, before) = (before, now);
                surfaceHoldsNow = false;
            }
            asideLeft = AsideDraws;
            return true;
        }

        // Pixels drawn afresh are kept for the view as it is, with a margin for a camera that slides.
        private void Reframe(View view, SKRectI area)
        {
            var margin = slid ? Math.Max(view.Bounds.Width, view.Bounds.Height) / 16 : 0;
            var within = view.Bounds;
            within.Inflate(margin, margin);
            area.Inflate(margin, margin);
            (keptView, keptArea, placing, turned) = (view, SKRectI.Intersect(area, within), SKMatrix.Identity, false);
        }

        // A surface the size of the kept area; false when none can be made.
        private bool ReadySurface(GRRecordingContext? gpu)
        {
            if (surface is not null && surface.Canvas.DeviceClipBounds.Size == keptArea.Size)
                return true;
            surface?.Dispose();
            surfaceHoldsNow = false;
            // Over the background every pixel is opaque, and an opaque picture is copied rather than blended.
            var info = new SKImageInfo(keptArea.Width, keptArea.Height, SKColorType.Rgba8888, clear ? SKAlphaType.Premul : SKAlphaType.Opaque);
            // Drawn where the screen is, a GPU's pixels need not be carried to it.
            surface = gpu is not null ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
            return surface is not null;
        }

        // Readies the surface to have renderers drawn over what is kept now, from some on or in mended places.
        private void ReadyToDrawOver(
            List<(Renderer, Look)> renderers, IReadOnlyDictionary<Renderer, Rect> placesHere, int from, View here,
            List<(Rect Screen, SKRectI Device)>? mended)
        {
            // Drawn over where they are, the pixels that change are all within this; it is empty when that is not known.
            var under = surfaceHoldsNow && here == keptView ? Under(renderers, placesHere, from, here, mended) : SKRectI.Empty;
            // What settles on top, as a dart put down, is likely to be lifted again; what changed beneath it, as a lit cell,
            // rarely goes back to just what was kept before.
            if (mended is not null && surfaceHoldsNow && asideLeft == 0)
            {
                // Let go, the pixels are drawn over where they are, and not first copied by the surface for a picture still held.
                LetGoBefore();
                letGo.AddRange(now.Renderers);
                now.Forget();
            }
            else
            {
                asideLeft = Math.Max(asideLeft - 1, 0);
                letGo.Clear();
                // Only the pixels that change are copied aside, and the whole picture let go, so that the surface is drawn
                // over where it is rather than copied whole for a picture still held.
                if (!under.IsEmpty)
                    KeepAside(under);
                else
                    Copies++;
            }
            if (!surfaceHoldsNow)
            {
                var into = surface!.Canvas;
                into.ResetMatrix();
                into.DrawImage(now.Image, 0, 0, Exact, Copying);
            }
        }

        // Draws the renderers into the surface: afresh, over what is kept from some on, or in mended places. Drawn afresh
        // under a veil, the pixels beneath it are answered too, with how many renderers they stand for.
        private (SKImage? Unveiled, int Veil) Draw(
            DrawContext context, List<(Renderer, Look)> renderers, IReadOnlyDictionary<Renderer, Rect> places,
            IReadOnlyDictionary<Renderer, Rect> placesHere, int from, List<(Rect Screen, SKRectI Device)>? mended)
        {
            var into = surface!.Canvas;
            if (mended is not null)
            {
                // Each place apart, within a rectangle of its own, which any driver clips for nothing.
                foreach (var place in mended)
                    DrawInto(into, context, renderers, placesHere, 0, place);
                return (null, 0);
            }
            var veil = from == 0 ? VeilAt(renderers, places, keptView, keptArea) : 0;
            if (veil == 0)
            {
                DrawInto(into, context, renderers, places, from, null);
                return (null, 0);
            }
            DrawInto(into, context, renderers[..veil], places, 0, null);
            var unveiled = surface.Snapshot();
            DrawInto(into, context, renderers, places, veil, null);
            return (unveiled, veil);
        }

        // Where a translucent box of colour over at least half of the pixels lies among renderers drawn afresh, above
        // others; 0 for none.
        private static int VeilAt(List<(Renderer, Look)> renderers, IReadOnlyDictionary<Renderer, Rect> places, View view, SKRectI area)
        {
            for (var i = 1; i < renderers.Count; i++)
            {
                if (renderers[i].Item1 is not SpriteRenderer { Color.A: < 1 } box || box.GetType() != typeof(SpriteRenderer)
                    || !ReferenceEquals(box.Sprite, Sprite.White) || box.MaterialOrNull is not null || box.DrawMode != DrawMode.Simple)
                    continue;
                var place = places[box];
                var covered = SKRectI.Intersect(SKRectI.Ceiling(view.Device.MapRect(SKRect.Create(place.Left, place.Bottom, place.Width, place.Height)).Standardized, true), area);
                if ((long)covered.Width * covered.Height * 2 >= (long)area.Width * area.Height)
                    return i;
            }
            return 0;
        }

        // The device pixels of the kept surface that mending some places, or drawing the renderers from some on, may touch.
        private SKRectI Under(
            List<(Renderer, Look)> renderers, IReadOnlyDictionary<Renderer, Rect> places, int from, View view, List<(Rect Screen, SKRectI Device)>? mended)
        {
            var under = SKRectI.Empty;
            foreach (var (_, device) in mended ?? [])
                under = under.IsEmpty ? device : SKRectI.Union(under, device);
            for (var i = from; mended is null && i < renderers.Count; i++)
            {
                var place = places[renderers[i].Item1];
                var pixels = SKRectI.Ceiling(view.Device.MapRect(SKRect.Create(place.Left, place.Bottom, place.Width, place.Height)).Standardized, true);
                under = under.IsEmpty ? pixels : SKRectI.Union(under, pixels);
            }
            under.Intersect(keptArea);
            under.Offset(-keptArea.Left, -keptArea.Top);
            return under;
        }

        // Copies aside what lies in part of the surface, which then stands for what is kept now there, and lets go of the
        // whole picture.
        private void KeepAside(SKRectI under)
        {
            now.Trade(surface!.Snapshot(under), under);
            Aside += (long)under.Width * under.Height;
        }

        // Puts back the pixels from before that were copied aside, keeping those there now aside in turn.
        private void PutBack()
        {
            var under = before.Patch!.Value;
            KeepAside(under);
            var into = surface!.Canvas;
            into.Save();
            into.ResetMatrix();
            into.DrawImage(before.Image, under.Left, under.Top, Exact, Copying);
            into.Restore();
            Aside += (long)under.Width * under.Height;
            before.Trade(surface.Snapshot(), null);
            (now, before) = (before, now);
        }

        private void DrawInto(
            SKCanvas into, DrawContext context, List<(Renderer, Look)> renderers, IReadOnlyDictionary<Renderer, Rect> places, int from,
            (Rect Screen, SKRectI Device)? mended)
        {
            var saved = into.Save();
            into.ResetMatrix();
            if (mended is { Device: var device })
                into.ClipRect(SKRect.Create(device.Left - keptArea.Left, device.Top - keptArea.Top, device.Width, device.Height));
            if (from == 0)
                into.Clear(clear ? SKColors.Transparent : keptView.Background.ToSkia());
            // What settles while the camera moves is drawn where the kept pixels have it.
            into.SetMatrix(keptView.Device.PostConcat(SKMatrix.CreateTranslation(-keptArea.Left, -keptArea.Top)));
            context.Begin(into, keptView.World);
            for (var i = from; i < renderers.Count; i++)
            {
                // Mending, what lies wholly outside the mended pixels is left as it is.
                if (mended is { Screen: var within } && !places[renderers[i].Item1].Overlaps(within))
                    continue;
                context.Draw(renderers[i].Item1);
                Drawn++;
            }
            into.RestoreToCount(saved);
        }

        // Where renderers stand on the screen of another view; null where one is not known there.
        private Dictionary<Renderer, Rect>? PlacesIn(View other, List<(Renderer, Look)> renderers)
        {
            inKept.Clear();
            foreach (var (renderer, _) in renderers)
            {
                if (OnScreen(other.World, renderer, other.Device) is not { } place)
                    return null;
                inKept[renderer] = place;
            }
            return inKept;
        }

        private void Follow(View view)
        {
            if (view == seenView)
                return;
            slid = view.MoveFrom(seenView) is not null;
            changes = GameTime.Frame - changedAt <= MotionGap ? changes + 1 : 1;
            (seenView, changedAt) = (view, GameTime.Frame);
        }

        // Whether the kept pixels can stand for an area in a view, and where they are then drawn.
        private bool Serves(View view, SKRectI area)
        {
            if (view.MoveFrom(keptView) is not { } moved)
                return false;
            var isShift = MathF.Abs(moved.ScaleX - 1) < 1e-5f && MathF.Abs(moved.ScaleY - 1) < 1e-5f &&
                MathF.Abs(moved.SkewX) < 1e-5f && MathF.Abs(moved.SkewY) < 1e-5f;
            if (isShift)
            {
                var whole = new SKPointI((int)MathF.Round(moved.TransX), (int)MathF.Round(moved.TransY));
                var exact = MathF.Abs(moved.TransX - whole.X) < 1e-3f && MathF.Abs(moved.TransY - whole.Y) < 1e-3f;
                var placed = keptArea;
                placed.Offset(whole);
                if (!(exact || IsMoving) || !placed.Contains(area))
                    return false;
                (placing, turned) = (SKMatrix.CreateTranslation(whole.X, whole.Y), false);
                return true;
            }

            // Turned, every corner of the area must find kept pixels. A turn is never whole pixels, and so is taken as a
            // jolt from its first frame: one that comes back to where the pixels were kept draws nothing again.
            if (!IsRecent || !moved.TryInvert(out var back))
                return false;
            var kept = SKRect.Create(keptArea.Left, keptArea.Top, keptArea.Width, keptArea.Height);
            SKPoint[] corners = [new(area.Left, area.Top), new(area.Right, area.Top), new(area.Left, area.Bottom), new(area.Right, area.Bottom)];
            foreach (var corner in corners)
            {
                if (!kept.Contains(back.MapPoint(corner)))
                    return false;
            }
            (placing, turned) = (moved, true);
            return true;
        }

        public void DrawOn(SKCanvas canvas, SKPaint? paint = null)
        {
            canvas.Save();
            canvas.SetMatrix(in placing);
            canvas.DrawImage(now.Image, keptArea.Left, keptArea.Top, turned ? Smooth : Exact, paint);
            canvas.Restore();
        }

        public void Forget()
        {
            now.Forget();
            beneath.Forget();
            LetGoBefore();
            asideLeft = 0;
            surface?.Dispose();
            surface = null;
            surfaceHoldsNow = false;
        }

        private void LetGoBefore()
        {
            before.Forget();
            letGo.Clear();
        }

        /// <summary>A picture of some renderers, drawn in order.</summary>
        private sealed class Kept
        {
            // Past this share of the pixels, mending them costs about as much as drawing them again.
            private const float MostMended = 0.5f;

            // Past this many rectangles, the nearest are drawn as one: each renderer is tried against every one.
            private const int MostPieces = 12;

            private readonly List<(Renderer Renderer, Look Look)> renderers = [];
            private readonly List<Rect> areas = [];
            private readonly HashSet<(Renderer, Look)> members = [];
            private readonly List<(Renderer, Look)> shared = [];
            private readonly List<SKRectI> changed = [];

            // The view in which the renderers' areas on the screen were found.
            private View areasView;

            public SKImage? Image { get; private set; }

            /// <summary>Where the image lies in the kept surface when it holds only that part of it, the rest being as now.</summary>
            public SKRectI? Patch { get; private set; }

            public int Count => renderers.Count;
            public IReadOnlyList<(Renderer, Look)> Renderers => renderers;

            public bool Holds(List<(Renderer, Look)> wanted) => Image is not null && wanted.SequenceEqual(renderers);

            // Whether what is kept is where the wanted renderers begin.
            public bool Starts(List<(Renderer, Look)> wanted) =>
                renderers.Count < wanted.Count && wanted.Take(renderers.Count).SequenceEqual(renderers);

            public void Set(SKImage image, List<(Renderer, Look)> drawn, IReadOnlyDictionary<Renderer, Rect> places, View view)
            {
                Trade(image, null);
                // What the last mending compared holds the renderers it stood for before.
                members.Clear();
                shared.Clear();
                renderers.Clear();
                renderers.AddRange(drawn);
                areas.Clear();
                foreach (var (renderer, _) in drawn)
                    areas.Add(places[renderer]);
                areasView = view;
            }

            /// <summary>
            /// Where the kept pixels differ from a picture of other renderers in the same view, as rectangles of the kept
            /// pixels and the parts of the screen they show, when the renderers that both hold come in the same order and
            /// the rest cover little: a cup lifted from a table, or put down among the things on it, or a few cells of a
            /// board that light up far apart. None when the pixels stand as they are; null when they are better drawn
            /// again whole.
            /// </summary>
            public List<(Rect Screen, SKRectI Device)>? Mended(List<(Renderer, Look)> wanted, IReadOnlyDictionary<Renderer, Rect> places, View view, SKRectI area)
            {
                if (Image is null || view != areasView || !view.Device.TryInvert(out var toScreen))
                    return null;
                members.Clear();
                members.UnionWith(wanted);
                changed.Clear();
                shared.Clear();
                for (var i = 0; i < renderers.Count; i++)
                {
                    if (members.Contains(renderers[i]))
                        shared.Add(renderers[i]);
                    else
                        Change(areas[i], view, area);
                }
                members.Clear();
                members.UnionWith(renderers);
                var next = 0;
                foreach (var entry in wanted)
                {
                    if (!members.Contains(entry))
                        Change(places[entry.Item1], view, area);
                    // Those both hold must come in the same order, or where they overlap the other may now show.
                    else if (shared[next++] != entry)
                        return null;
                }
                // What came or went off the kept pixels, as a prop that flies off the screen, leaves them as they are.
                if (changed.Count == 0)
                    return [];

                Gather();
                var most = MostMended * area.Width * area.Height;
                var (pixels, union) = (0L, changed[0]);
                foreach (var rect in changed)
                    (pixels, union) = (pixels + Size(rect), SKRectI.Union(union, rect));
                var pieces = pixels <= most ? Shown(changed, toScreen) : null;
                var around = Size(union) <= most ? Shown([union], toScreen) : null;
                // The places apart, unless the rectangle around them, or else the whole picture, draws no more renderers.
                var (piecesDrawn, aroundDrawn) = (Draws(pieces, wanted, places), Draws(around, wanted, places));
                if (pieces is not null && piecesDrawn <= Math.Min(aroundDrawn, wanted.Count))
                    return pieces;
                return around;
            }

            // All that reaches into the whole pixels is drawn again there, not only what reaches the changed rectangle.
            private static List<(Rect Screen, SKRectI Device)> Shown(List<SKRectI> device, SKMatrix toScreen)
            {
                var shown = new List<(Rect, SKRectI)>(device.Count);
                foreach (var rect in device)
                {
                    var screen = toScreen.MapRect(rect).Standardized;
                    shown.Add((Rect.FromCorners((screen.Left, screen.Top), (screen.Right, screen.Bottom)), rect));
                }
                return shown;
            }

            // How many renderers mending these places draws; past all of them when it would not mend.
            private static int Draws(List<(Rect Screen, SKRectI Device)>? mended, List<(Renderer, Look)> wanted, IReadOnlyDictionary<Renderer, Rect> places)
            {
                if (mended is null)
                    return int.MaxValue;
                var draws = 0;
                foreach (var (screen, _) in mended)
                {
                    foreach (var (renderer, _) in wanted)
                    {
                        if (places[renderer].Overlaps(screen))
                            draws++;
                    }
                }
                return draws;
            }

            // The whole device pixels of a changed place, within the kept area.
            private void Change(Rect screen, View view, SKRectI area)
            {
                var pixels = SKRectI.Ceiling(view.Device.MapRect(SKRect.Create(screen.Left, screen.Bottom, screen.Width, screen.Height)).Standardized, true);
                pixels.Intersect(area);
                if (!pixels.IsEmpty)
                    changed.Add(pixels);
            }

            // Many changed places become fewer, the pairs that grow least as one first; one within another is always
            // taken in. Crossing strips, a row and a column lit on a board, stay apart, their crossing mended twice.
            private void Gather()
            {
                while (changed.Count > 1)
                {
                    var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
                    for (var i = 0; i < changed.Count; i++)
                    {
                        for (var j = i + 1; j < changed.Count; j++)
                        {
                            var union = SKRectI.Union(changed[i], changed[j]);
                            var grown = (long)union.Width * union.Height - Math.Max(Size(changed[i]), Size(changed[j]));
                            if (grown < best)
                                (best, bestI, bestJ) = (grown, i, j);
                        }
                    }
                    if (best > 0 && changed.Count <= MostPieces)
                        return;
                    changed[bestI] = SKRectI.Union(changed[bestI], changed[bestJ]);
                    changed.RemoveAt(bestJ);
                }
            }

            private static long Size(SKRectI rect) => (long)rect.Width * rect.Height;

            /// <summary>Stands for the same renderers with other pixels: the whole picture, or a part of it.</summary>
            public void Trade(SKImage image, SKRectI? patch)
            {
                Image?.Dispose();
                (Image, Patch) = (image, patch);
            }

            public void Forget()
            {
                Image?.Dispose();
                Release();
            }

            /// <summary>Lets go of the picture without freeing it, for another to own.</summary>
            public void Release()
            {
                (Image, Patch) = (null, null);
                renderers.Clear();
                areas.Clear();
                members.Clear();
                shared.Clear();
            }
        }
    }
}
