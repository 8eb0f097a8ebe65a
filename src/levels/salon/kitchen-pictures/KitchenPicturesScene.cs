namespace Quorrel.Levels.Salon;

[Level(3012, "Kitchen pictures")]
public sealed class KitchenPicturesScene : LevelScene
{
    private const float PictureScale = 1.45f;

    /// <summary>How far above a picture's middle its nail stands, at the size the art was first laid out at.</summary>
    private const float NailAbove = 0.47f, LaidOutScale = 1.2f;

    private static readonly Vec2 Grip = (0.42f, -0.42f);

    private static readonly string[] Pictures = ["picture-boat", "picture-cat", "picture-lemons"];

    protected override void Build()
    {
        Stage("kitchen-wall");
        // A mug left out on the worktop, drawn as the game's own mug: the wall's own pale one read as half faded in.
        Shadow((1.98f, -4.32f), width: 1.1f);
        Decor("tools/mug", at: (1.98f, -3.9f), scale: 0.8f);
        var pictures = Pictures.Index().Select(entry =>
        {
            var (i, name) = entry;
            var hook = Anchor($"hook-{i + 1}");
            // A clean patch of wall with the frame and what it shows pencilled in, so it reads as where this picture
            // hung rather than a faint picture already there.
            var place = PlacePicture($"place-{name["picture-".Length..]}", hook, scale: PictureScale).Node;
            Sprite("nail", hook + (0, NailAbove * PictureScale / LaidOutScale), order: GhostOrder + 1);
            var sprite = Touchable(name, Anchor($"picture-{i + 1}"), scale: PictureScale, order: 12);
            var pin = Sprite("pin", (0, 0.4f), order: 40, parent: sprite.Node).Node;
            pin.LocalScale = Vec3.Zero;
            pin.Active = false;
            var picture = sprite.Add(new Picture());
            sprite.Add(new PictureController
            {
                picture = picture,
                frameHolder = place,
                pin = pin,
                sizePinInit = Vec3.One,
                sizeInit = Vec3.All(PictureScale),
                sizeIncrease = Vec3.All(PictureScale * 1.1f),
                spriteRenderer = sprite,
                collider2D = sprite.Node.Get<Collider2D>(),
            }).RoutePointer();
            return picture;
        }).ToArray();

        var light = Veil(EffectOrder - 1, Color.Clear);
        Root.Add(new Level37
        {
            pictures = pictures,
            cammeraColor = new Color(1f, 0.85f, 0.45f, 0.18f),
            light = light,
            outLines = [.. pictures.Select(picture => HiddenEffect(ParticlePresets.Sparkle(radius: 0.6f), picture.Node.Get<PictureController>().frameHolder.Position).Get<ParticleEmitter>())],
            placeSfx = Sounds.PutWood,
            pickSfx = Sounds.Pick,
            screwSfx = Sounds.Screw,
        });
        // The finger takes the first frame by its lower corner, so its boat shows.
        var first = pictures[0].Node.Get<PictureController>().frameHolder;
        ShowMove(Point(Grip.X, Grip.Y, pictures[0].Node), Point(Grip.X, Grip.Y, first));
    }
}
