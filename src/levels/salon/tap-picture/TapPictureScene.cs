using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

[Level(3000, "Turned picture")]
public sealed class TapPictureScene : LevelScene
{
    /// <summary>Half a square, and the gap that the squares lie apart by until the picture closes.</summary>
    private const float Half = 0.75f, Gap = 0.2f;

    protected override void Build()
    {
        Room(Rooms.LivingRoom);
        var picture = Anchor("picture");
        Shadow((picture.X, picture.Y - 1.9f), width: 3.6f);

        PicturePartToTap[] parts =
        [
            .. new Vec2[] { (-1, 1), (1, 1), (-1, -1), (1, -1) }.Select((side, i) =>
            {
                var place = Point(picture.X + side.X * Half, picture.Y + side.Y * Half);
                var square = Touchable($"square-{i + 1}", picture + side * (Half + Gap / 2), order: 2);
                var part = square.Add(new PicturePartToTap { placeHolder = place, clickSfx = Sounds.Rotate });
                square.Node.GetOrAdd<PointerTrigger>().On(PointerEventKind.Down, _ => part.MouseDown());
                return part;
            }),
        ];

        var frame = Sprite("frame", Anchor("frame"), order: 4);
        // The finished picture waits in the frame, so the goal shows; once the frame comes down, the squares hide it.
        Sprite("picture", parent: frame.Node, order: 1);
        var level = Root.Add(new LevelTapPicture
        {
            pictureParts = parts,
            parEffect = Effect(ParticlePresets.Sparkle(radius: 1.8f), at: picture),
            part1 = frame.Add(new PicturePartToTap { placeHolder = Point(picture.X, picture.Y), clickSfx = Sounds.Rotate, IsBlock = true }),
        });
        // The finger presses the top right square near its outer corner, clear of the rest of the picture, under an
        // arrow over the square's top that says which way a tap turns it.
        var press = Point(parts[1].Node.X + 0.42f, parts[1].Node.Y + 0.42f);
        var guide = ShowTaps(() => parts[1].IsCorrect ? [] : [press]);
        var arrow = Sprite("turn-arrow", order: EffectOrder - 1, parent: guide.Node);
        arrow.Node.LocalScale = Vec3.All(1 / guide.Node.LocalScale.X);
        arrow.Node.LocalPosition = new Vec3(-0.47f, 0.63f, 0) / guide.Node.LocalScale.X;
        guide.Tool = arrow.Node;
    }
}
