using Vantosh.SpecialLevels;

namespace Quorrel.Levels.Basics;

[Level(1001, "Sun shield", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawObject))]
[Level(1003, "Orange tree shield", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawObject), Variant = 1)]
[Level(1004, "Fish shield", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawObject), Variant = 2)]
[Pack(Title = "PackShields")]
public sealed class BrokenShieldScene : LevelScene
{
    // The loose pieces ring the middle one. Each is drawn about the point one unit out along its own direction.
    private static readonly (string Picture, float FirstDirection, int[] Spots)[] Shields =
    [
        ("sun", 90, [3, 2, 6, 5, 4, 0, 1]),
        ("tree", 270, [0, 2, 6, 1, 5, 4, 3]),
        ("sea", 115, [2, 3, 4, 6, 0, 5, 1]),
    ];

    /// <summary>
    /// How the loose pieces lie turned at each spot of the layout, from lying rim up. Rim up and only a little askew, each
    /// reads as a slice of a round shield; rim down it read as a shoe.
    /// </summary>
    private static readonly float[] Tilts = [-24, 22, 28, -16, -28, 20, -22];

    /// <summary>
    /// How far out from a piece's pivot, along its direction, the hand holds it: by its inner point, which lies lowest, so
    /// that the hand hangs below the piece and its rim and charm show.
    /// </summary>
    private const float Grip = -0.24f;

    /// <summary>How far above the shield's middle the point lies that is raised to its height at the win.</summary>
    private const float Lift = 0.8f;

    /// <summary>The loose pieces' size on the carpet: at full size the seven filled it to the screen's edges.</summary>
    private const float Loose = 0.8f;

    protected override void Build()
    {
        var (picture, firstDirection, spots) = Shields[Variant];
        Root.Name = Level21.RootName;
        // The capybara stands with the camera, since all under the root grows at the win.
        Onlooker(at: Anchor("onlooker").WithZ(20), scale: 0.42f, parent: Stage("hall"));

        var centre = Anchor("shield");
        // What rises at the win: its point stands above the shield's middle, so that the shield ends below the HUD's band
        // of pause, stars and hint buttons rather than in it.
        var lift = Group("shield", centre + (0, Lift));
        var shield = Group("pieces", (0, -Lift), lift);
        // The places are printed flat, seams and all, so the banner reads as waiting for its pieces, not as a faded shield.
        PlacePicture($"{picture}-places", parent: shield);
        Piece($"{picture}-boss", Level21.FixedPiece, centre, shield).Node.Z = 1;
        foreach (var (i, number) in new[] { 1, 2, 3, 4, 6, 7, 8 }.Index())
        {
            var direction = firstDirection + i * 360f / Tilts.Length;
            var place = centre + Vec2.FromAngle(direction);
            var piece = Piece($"{picture}-{i + 1}", $"Piece{number}", place, shield);
            // The picture's middle, not its pivot, goes on the spot.
            var angle = 90 - direction + Tilts[spots[i]];
            piece.Node.LocalScale = new Vec3(Loose, Loose, 1);
            piece.Node.Add(new LooseSize { IsPicked = () => piece.isSelected });
            var middle = (piece.Node.Get<SpriteRenderer>().LocalBounds.Center.XY * Loose).Rotated(angle);
            (piece.Node.XY, piece.Node.Angle) = (Anchor($"spot-{spots[i]}") - middle, angle);
            // The hand holds the piece by its inner point, so that the charm on it, which tells where it goes, shows.
            if (i == 0)
            {
                var grip = Vec2.FromAngle(direction) * Grip;
                ShowMove(Point(grip, piece.Node), Point(place + grip));
            }
        }

        var whole = Sprite(picture, order: 4, parent: shield).Hidden();
        whole.Material = new(Shaders.Shine);
        HiddenEffect(ParticlePresets.Sparkle(radius: 1.6f), parent: whole).Active = true;
        Root.Add(new Level21
        {
            cameraCurve = Curve.Linear((0.45f, 6.25f), (Screen.Aspect, UsualCameraSize)),
            pieceAudio = (Sounds.Pick, Sounds.Snap, Sounds.Success),
            shineShield = whole.Add(new ShineShield()),
            skeHandCaptain = Puppet(Arm(), at: Anchor("arm"), order: 5),
            trShield = lift,
        });
    }

    private Level21Piece Piece(string picture, string name, Vec2 place, Node shield) =>
        Touchable(picture, at: place - Anchor("shield"), parent: shield)
            .Marked(name, layer: PommerLevelExtraBase.PickLayer)
            .Add(new Level21Piece { originPos = place });

    /// <summary>It reaches up from below the screen, takes the shield by its rim and rises with it.</summary>
    private Rig Arm() => new Rig(Sheet).Part("arm").Clips(
        new Clip(Level21.WinClip, 0.6f).MoveY("arm", 0, 5.1f).Ease(Ease.OutBack).Turn("arm", 8, -3, 0),
        new Clip(Level21.WinIdleClip, 0.7f).MoveY("arm", 5.1f, 5.49f).Ease(Ease.OutQuad));
}
