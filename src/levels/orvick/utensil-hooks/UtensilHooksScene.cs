using Orvick.Campain.KitchenUtensil;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Four utensils stand in a crock on the worktop, and the rail above has a hook for each, with its outline below. Lift a
/// utensil and let it go with its loop on its hook; let go anywhere else, it drops onto the worktop.
/// </summary>
[Level(2122, "Hang the utensils")]
public sealed class UtensilHooksScene : LevelScene
{
    private const float Scale = 0.45f, Loop = 0.84f, RailY = 0.75f, CrockY = -3.7f, WorktopY = -4.61f;
    private const int SettingOrder = -20;

    // A deeper shade of the wall, so that each utensil's place under its hook is printed solid rather than a grey smudge,
    // with only a faint trace of its lines, so the whisk's place still reads as a whisk's and not as a pale whisk hanging.
    private static readonly Color WallInk = "#E6CDA6";
    private static readonly string[] OnRail = ["ladle", "spatula", "whisk", "spoon"];
    private static readonly float[] HookXs = [-1.65f, -0.55f, 0.55f, 1.65f];

    /// <summary>Where each stands in the crock, by its place on the rail: a lean and a shift.</summary>
    private static readonly (float Angle, float X)[] InCrock = [(-22, 0.85f), (6, -0.28f), (-6, 0.28f), (22, -0.85f)];

    protected override void Build()
    {
        Room(Rooms.Kitchen, cameraSize: 4, scaleToFit: true);
        Sprite("rail", at: (0, RailY), scale: 0.9f, order: SettingOrder);
        Block((0, WorktopY - 0.5f), (8, 1)).Node.Name = "Ground";
        Block((-3.3f, 0), (1, 12));
        Block((3.3f, 0), (1, 12));
        Shadow((0, WorktopY + 0.05f), width: 2.4f);
        Sprite("crock", at: (0, CrockY), scale: 0.8f, order: 10);

        var hangers = new List<Hanger>();
        var utensils = new List<Utensil>();
        foreach (var (picture, k) in OnRail.Select((picture, k) => (picture, k)))
        {
            Sprite("hook", at: (HookXs[k], RailY - 0.13f), order: SettingOrder + 1);
            var tip = new Vec2(HookXs[k] + 0.14f, RailY - 0.39f);
            hangers.Add(Group($"hook-{k}", tip).Add(new Hanger()));
            PrintedGhost(picture, WallInk, at: tip - (0, Loop), scale: Scale, trace: 0.06f);
            var (angle, x) = InCrock[k];
            utensils.Add(Utensil(picture, at: (x, CrockY + 1.3f), angle: 180 + angle, depth: k / 10f));
        }

        Root.Add(new Level271
        {
            utensils = utensils,
            hangers = hangers,
            audioClips = [Sounds.PutMetal, Sounds.Rattle],
        });
        // Each goes to the hook over its own ghost, which is seldom the nearest. A held utensil hangs its loop above the
        // finger, so the finger stops where the loop meets the hook: on the ghost, not on the hook.
        // It carries an upright copy of the utensil, held as the finger holds it, so the stroke reads as hanging it there.
        var (first, drop) = (utensils[0], hangers[0].Node.XY - (0, Loop) - utensils[0].offset.XY);
        var guide = ShowMove(first.Node, Point(drop.X, drop.Y));
        var copy = Sprite(OnRail[0], order: EffectOrder - 1, parent: guide.Node);
        copy.Node.LocalScale = Vec3.All(Scale / guide.Node.LocalScale.X);
        var held = first.Node.XY + first.offset.XY;
        guide.Node.Add(new CarriedPicture { Picture = copy }).Carry(Point(held.X, held.Y), first.Node);
    }

    /// <summary>A utensil whose depth pairs it with the hook of the same place on the rail.</summary>
    private Utensil Utensil(string picture, Vec2 at, float angle, float depth)
    {
        var node = Group(picture, at.WithZ(depth));
        node.LocalAngle = angle;
        var look = Sprite(picture, scale: Scale, parent: node);
        node.Add(new BoxShape { Size = look.Sprite!.Size * Scale });
        return node.Add(new Utensil
        {
            rb = node.Add(new Body2D { Kind = BodyKind.Kinematic, Mass = 0.4f, AngularDrag = 1 }),
            utensilImg = look,
            point = Group("loop", (0, Loop), parent: node),
            offset = (0, 0.2f, 0),
        });
    }
}
