/*
 * Builds a wall of four tilted paintings, two cat's paws waiting off to the sides, and the level
 * that runs them. Hang assembles a painting with its frame, glass, collider and rotation
 * controller. Build then hands the controllers and paws to LvRotatePicture, and hooks a paw's
 * knock to the settling of two of the pictures. FirstMove supplies the hint from the pictures'
 * current state.
 */
namespace Quorrel.Levels.MiniGames;

[Level(2777, "Crooked pictures")]
[BreaksLayout(LayoutRule.CutByEdge, "The cat's paws reach in from beyond the edges.", "cat-paw")]
public sealed class CrookedPicturesScene : LevelScene
{
    private const float PawReach = 7.9f, PawRest = 2.4f, Size = 0.85f, SofaScale = 1.3f, SofaFoot = 1.38f;

    /// <summary>The paintings, with the tilt each hangs at.</summary>
    private static readonly (string Painting, float Tilt)[] Paintings = [("hill", 16), ("boat", -21), ("flowers", 24), ("mountain", -14)];

    protected override void Build()
    {
        Stage(Backdrops.Wallpaper);
        // The sofa stands whole above the screen's foot, its shadow under it, so that it reads as standing on the floor.
        Shadow(Anchor("sofa") - (0, SofaFoot), width: 4.6f);
        Decor("furniture/sofa", at: Anchor("sofa"), scale: SofaScale);
        var pictures = Paintings.Select((each, i) => Hang(each.Painting, Anchor($"pic-{i + 1}"), each.Tilt)).ToArray();
        // The array counts from zero, so pic3 is the boat at anchor pic-2 and pic4 the mountain at
        // pic-4.
        var (pic3, pic4) = (pictures[1], pictures[3]);

        // The paws knock the top right picture down on its right, and the bottom left on its left.
        var hit3 = pic3.Node.XY + (0.9f + PawReach, 0.3f);
        // Subtracting a negative height raises the paw: the hit point lies 8.8 left of the picture
        // and 0.3 above it. The paw then rests a further 2.4 out, 11.2 from the picture.
        var hit4 = pic4.Node.XY - (0.9f + PawReach, -0.3f);
        var paw1 = Sprite("hands/cat-paw", at: hit3 + (PawRest, 0), angle: 90, order: 40).Node;
        var paw2 = Sprite("hands/cat-paw", at: hit4 - (PawRest, 0), angle: -90, order: 40).Node;

        var level = Root.Add(new LvRotatePicture
        {
            pictureRotationControllers = pictures,
            catHand1 = paw1,
            catHand2 = paw2,
            pic3 = pic3,
            pic4 = pic4,
            catHit1 = hit3,
            catHit2 = hit4,
            outLines = [.. pictures.Select(picture => Effect(ParticlePresets.Sparkle(), at: picture.Node.XY).Hidden())],
            camClor = "#FFE9C9",
            meoSfx = Sounds.Meow,
            meoHitSfx = Sounds.Knock,
        });
        // While this handler is attached, straightening the picture sets off the paw and is not
        // counted. The knock removes the handler when it ends, so the next straightening counts.
        pic3.OnFinishDrag.Add(level.CatHandAnim1);
        pic4.OnFinishDrag.Add(level.CatHandAnim2);
        ShowMove(() => FirstMove(level));
    }

    /// <summary>A drag along the first crooked picture, the way that straightens it.</summary>
    private static Node[] FirstMove(LvRotatePicture level)
    {
        // Passes over a picture that is settling or being knocked, since its angle is still
        // changing. With none left to turn, the hint is empty.
        var crooked = level.pictureRotationControllers.FirstOrDefault(picture => !picture.picture.IsCorrect && !picture.Node.IsTweening);
        if (crooked is null)
            return [];
        // Brings the angle to a signed tilt: 339 becomes -21, while 16 stays 16. A drag to the
        // right adds to the angle, so a negative tilt points to "right" and a positive one to
        // "left".
        var tilt = crooked.Node.Angle > 180 ? crooked.Node.Angle - 360 : crooked.Node.Angle;
        return [crooked.Node, crooked.Node.FindChild(tilt < 0 ? "right" : "left")!];
    }

    private PictureRotationController Hang(string painting, Vec2 at, float tilt)
    {
        var node = Group($"picture-{painting}", at);
        (node.LocalAngle, node.LocalScale) = (tilt, Vec3.All(Size));
        Sprite($"canvas-{painting}", order: 10, parent: node);
        var frame = Sprite("frame", at: (0.04f, -0.09f), order: 11, parent: node).Node;
        var glass = Sprite("glass", order: 12, parent: node);
        glass.Material = new(Shaders.Shine);
        var shine = glass.Node.Add(new GlassShine());
        // Stays off until the controller counts the picture as straight.
        shine.Enabled = false;
        // These two empty nodes are the ends of the hint's drag. FirstMove finds them by name, so
        // the names must match.
        Group("left", (-0.8f, 0), node);
        Group("right", (0.8f, 0), node);
        node.Add(new BoxShape { Size = (2.2f, 1.8f) });
        var picture = node.Add(new Picture { frame = frame });
        return node.Add(new PictureRotationController
        {
            picture = picture,
            glassShine = shine,
            effectSfx = Sounds.Chime,
            rotateSfx = Sounds.Pick,
        }).RoutePointer();
    }
}
