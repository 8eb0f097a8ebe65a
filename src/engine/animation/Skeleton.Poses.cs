using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

// A part is drawn where it was last drawn until it strays visibly from there: a capybara that only breathes is then
// drawn again only where a part strayed, and not at all in a frame where none did, rather than all over at every frame.
public partial class Skeleton
{
    // Device pixels that a corner of a part may stray from where it is drawn: too little to be seen.
    private const float MostStray = 0.25f;

    private Matrix4x4[] shownPoses = [];
    private bool[] isShown = [];

    // Takes the pose of each part that strays too far from where it is drawn, in the canvas about to be drawn or marked.
    private void Follow(DrawContext context)
    {
        var bones = Bones;
        if (shownPoses.Length != bones.Length)
            (shownPoses, isShown) = (new Matrix4x4[bones.Length], new bool[bones.Length]);
        foreach (var bone in bones)
        {
            if (Visible(bone) is not { } sprite)
                continue;
            ref readonly var pose = ref bone.Node.Matrix;
            ref var shown = ref shownPoses[bone.Index];
            if (!isShown[bone.Index] || shown != pose && Strays(context.DeviceMatrix(shown), context.DeviceMatrix(pose), sprite.Rect))
                (shown, isShown[bone.Index]) = (pose, true);
        }
    }

    private ref readonly Matrix4x4 ShownPose(Bone bone) => ref shownPoses[bone.Index];

    private static bool Strays(SKMatrix shown, SKMatrix now, Rect rect) =>
        Strays(shown, now, rect.Left, rect.Bottom) || Strays(shown, now, rect.Right, rect.Bottom) ||
        Strays(shown, now, rect.Left, rect.Top) || Strays(shown, now, rect.Right, rect.Top);

    private static bool Strays(SKMatrix shown, SKMatrix now, float x, float y)
    {
        var (a, b) = (shown.MapPoint(x, y), now.MapPoint(x, y));
        return !(MathF.Abs(a.X - b.X) <= MostStray && MathF.Abs(a.Y - b.Y) <= MostStray);
    }
}
