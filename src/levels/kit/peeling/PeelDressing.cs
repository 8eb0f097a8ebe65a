namespace Quorrel.Kit;

/// <summary>Makes a scene's sprite a sheet to peel off. It may have any outline, but its pivot must be its middle.</summary>
public static class PeelDressing
{
    private const float UsualRange = 90;

    extension(SpriteRenderer picture)
    {
        /// <summary>A piece with one edge turned up, and the sound of its peeling. Its coming off is silent.</summary>
        /// <param name="toward">The way it is pulled, in degrees from the picture's own +x. 45 lifts the bottom left.</param>
        /// <param name="curl">How far in from that edge the crease starts.</param>
        /// <param name="offAt">The share of the way across at which it comes off; null only once the fold has left it.</param>
        public MeshFoldDraggable Peels(float toward, float curl = 0.3f, float? offAt = 0.8f) =>
            picture.Peels(new MeshFoldDraggable(), toward, curl, offAt);

        /// <summary>The same for a piece of any kind. If that allows every direction, it is narrowed to a quarter turn.</summary>
        public T Peels<T>(T piece, float toward, float curl = 0.3f, float? offAt = 0.8f) where T : PeelHandle
        {
            var node = picture.Node;
            MeshFold sheet = piece is PosterPieceFoldDraggable ? new MeshFoldPoster() : new MeshFold();
            piece.meshFold = picture.Folded(sheet, toward, curl, offAt);
            piece.mainDragableAngle = toward;
            // Pulled outwards, the fold would leave the sheet at once.
            if (piece.rangeDragableAngle >= 360)
                piece.rangeDragableAngle = UsualRange;
            if (piece.audioSourceDragging is null)
            {
                piece.audioSourceDragging = node.Add(new SoundSource { Clip = Sounds.Unstick, Loop = true });
                piece.volumeMapToDeltaLocalDragPointChangedDistance = Curve.Linear((0, 0), (0.04f, 1));
                piece.lerpVolume = 0.3f;
            }
            return node.Add(piece);
        }

        /// <summary>Only the sheet, for rules that move its points. A <see cref="FoldRenderer"/> replaces the sprite.</summary>
        public MeshFold Folded(MeshFold sheet, float toward, float curl = 0.3f, float? offAt = null)
        {
            var (node, sprite, pull) = (picture.Node, picture.Sprite!, Vec2.FromAngle(toward));
            var outline = sprite.Outline().SelectMany(path => path).ToList();
            var (near, far) = (outline.Min(point => Vec2.Dot(point, pull)), outline.Max(point => Vec2.Dot(point, pull)));
            var pin = Tip(outline, -pull, -near);

            sheet.bound = sprite.Size;
            sheet.pinPointTransform = node.AddChild("pin", pin);
            sheet.dragPointTransform = node.AddChild("drag", pin + pull * 2 * curl);
            if (offAt is { } share)
                sheet.detachPointTransform = node.AddChild("detach", Vec2.Lerp(pin, Tip(outline, pull, far), share));
            sheet.isCalculateAttachRatio = sheet.isAutoUpdateMeshWhenPinPointOrDragPointChange = true;
            node.Add(new FoldRenderer
            {
                Sprite = sprite,
                Color = picture.Color,
                SortingLayer = picture.SortingLayer,
                SortingOrder = picture.SortingOrder,
                Masking = picture.Masking,
            });
            picture.DestroyNow();
            return node.Add(sheet);
        }
    }

    // The middle of the corner or the edge that reaches furthest one way.
    private static Vec2 Tip(List<Vec2> outline, Vec2 way, float reach)
    {
        var across = outline.Where(point => Vec2.Dot(point, way) > reach - 0.05f)
            .Select(point => Vec2.Dot(point, way.Perpendicular)).ToList();
        return way * reach + way.Perpendicular * (across.Min() + across.Max()) / 2;
    }
}
