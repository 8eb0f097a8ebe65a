/*
 * Cuts an object in two along a plane on its first frame, and hands the outcome to the callback.
 * Cut slices the meshes first and touches the object only if a mesh was really divided. The object
 * then keeps the parts behind the plane and its copy takes those ahead, after which Fit reshapes
 * the colliders and the mass is shared out. Keep has to run before Fit, which measures only the
 * renderers left enabled.
 */
using System.Runtime.CompilerServices;

namespace Quorrel.Kit;

/// <summary>Makes a cut that was asked for, in the next frame, and then goes.</summary>
public sealed class SliceRunner : Component
{
    public required SliceRequest Request { get; init; }
    public required Action<SliceResult> Done { get; init; }

    protected override void OnFrame()
    {
        // Gone at once, so that the copy of the object does not carry it too.
        DestroyNow();
        Done(Cut(Request));
    }

    // Rare, so compiled fully at once rather than run slowly the first few dozen times.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SliceResult Cut(SliceRequest request)
    {
        var (target, plane) = (request.Target, request.Plane);
        var renderers = target.AllBelow<MeshRenderer>().Where(renderer => renderer.Mesh is not null).ToList();
        var cap = target.Find<SliceableObject>()?.CapColor;
        var pieces = renderers.Select(renderer =>
        {
            var node = renderer.Node;
            var point = node.ToLocal(plane.Point);
            // Taken as the difference of two converted points, so that the node's position cancels
            // out and only a direction remains.
            var normal = node.ToLocal(plane.Point + plane.Normal) - point;
            return renderer.Mesh!.Slice(point, normal, cap);
        }).ToList();
        // At least one mesh must have a part on both sides: two meshes lying whole on either side
        // of the plane count as a miss.
        if (!pieces.Exists(piece => piece.Behind is not null && piece.Ahead is not null))
            return SliceResult.Missed;

        var copy = target.Copy(target.Parent);
        // Paired with the renderers by index, so the copy is made and filtered before Keep sets
        // any mesh to null.
        var copies = copy.AllBelow<MeshRenderer>().Where(renderer => renderer.Mesh is not null).ToList();
        var (behind, ahead) = (0f, 0f);
        for (var i = 0; i < renderers.Count; i++)
        {
            Keep(renderers[i], pieces[i].Behind);
            Keep(copies[i], pieces[i].Ahead);
            (behind, ahead) = (behind + (pieces[i].Behind?.Volume() ?? 0), ahead + (pieces[i].Ahead?.Volume() ?? 0));
        }

        Fit(request.Colliders, target);
        Fit(copy.AllBelow<HullShape3D>().ToList(), copy);
        // By volume: a mass of 4 cut into volumes 3 and 1 becomes 3 and 1. Without volume there is
        // nothing to divide by.
        if (target.Find<Body3D>() is { } body && copy.Find<Body3D>() is { } twin && behind + ahead > 0)
            (body.Mass, twin.Mass) = (body.Mass * behind / (behind + ahead), body.Mass * ahead / (behind + ahead));
        return new(true, target, copy);
    }

    private static void Keep(MeshRenderer renderer, Mesh? piece)
    {
        renderer.Mesh = piece;
        renderer.Enabled = piece is not null;
    }

    /// <summary>Each hull becomes the box around its piece, which is rough but cheap to collide.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fit(IReadOnlyList<HullShape3D> colliders, Node piece)
    {
        var renderers = piece.AllBelow<MeshRenderer>().Where(renderer => renderer is { Enabled: true, Mesh: not null }).ToList();
        foreach (var collider in colliders)
        {
            Bounds? box = null;
            foreach (var renderer in renderers)
            {
                foreach (var vertex in renderer.Mesh!.Vertices)
                {
                    // Through world space into the collider's own, as its points are local to it.
                    var point = collider.Node.ToLocal(renderer.Node.ToWorld(vertex));
                    box = box?.Including(point) ?? new Bounds(point, Vec3.Zero);
                }
            }
            // With no mesh left to measure, the hull keeps its points.
            if (box is { } around)
                collider.Points = [.. Corners(around)];
        }
    }

    /// <summary>
    /// Bits 1, 2 and 4 choose the far side in x, y and z: corner 5 is max x, min y, max z.
    /// </summary>
    private static IEnumerable<Vec3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(corner => new Vec3(
        (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
}
