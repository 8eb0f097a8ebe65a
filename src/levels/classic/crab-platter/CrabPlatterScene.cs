namespace Quorrel.Levels.Classic;

[Level(1687, "Crab platter", On = Shelf.Event, List = EventIds.Cook)]
public sealed class CrabPlatterScene : LevelScene
{
    private static readonly Vec2 Platter = (0, 1.6f);

    /// <summary>The crab and its platter a little under their drawn size, so that its nine pieces lie on the cloth with room between.</summary>
    private const float Size = 0.88f;
    /// <summary>Where the finger takes the shell: low and to the right, so that the hand hanging below it covers little of the legs below.</summary>
    private static readonly Vec2 Grip = (0.45f, -0.35f);
    /// <summary>Shades of the platter's glaze, the shell's hole a step deeper than the limbs' it lies over.</summary>
    private static readonly Color LimbSunk = "#EDE2D8", ShellSunk = "#E4D5C8";

    /// <summary>
    /// The right-hand limbs: where each belongs on the platter, and where it and its mirror image lie at first, apart on
    /// the cloth around the shell, none on another; the tall back legs in the top row, so the bottom row stays on the cloth.
    /// On the platter the legs fan out from under the shell, each clear of the next, so each has a place of its own.
    /// </summary>
    private static readonly (string Picture, Vec2 Place, Vec2 Loose, Vec2 MirrorLoose)[] Limbs =
    [
        ("leg-back", (1.3f, -1.35f), (1.85f, -1.25f), (-1.85f, -1.25f)),
        ("leg-middle", (1.65f, -0.72f), (-0.25f, -4.0f), (-1.95f, -4.0f)),
        ("leg-front", (1.6f, 0.38f), (0, -1.2f), (1.85f, -4.0f)),
        ("claw", (1.05f, 1.3f), (-1.95f, -2.75f), (1.95f, -2.75f)),
    ];

    protected override void Build()
    {
        Stage("backdrop");
        Decor("platter", Platter, scale: Size);
        KingCrabPathControllers[] pieces =
        [
            .. Limbs.Select(limb => Piece(limb.Picture, limb.Place, limb.Loose)),
            .. Limbs.Select(limb => Piece(limb.Picture, limb.Place * (-1, 1), limb.MirrorLoose, mirrored: true)),
            Piece("shell", (0, 0), loose: (0, -2.75f), placedOrder: 2),
        ];
        // The shell goes onto its outline in the middle of the platter, and the limbs round it. The finger takes the
        // shell low on its right, so its face shows above it.
        ShowMove(Group("grip", at: Grip, pieces[^1].Node), Group("grip", at: Grip, pieces[^1].placeholder));
        Root.Add(new NewLevel53
        {
            dragDropKingCrabPaths = pieces,
            decoration = Sprite("garnish", Platter, scale: Size, order: 3, tint: Color.White.WithAlpha(0)),
            smokeParticle = Effect(ParticlePresets.Steam(2.4f), Platter).Hidden(),
            eatClip = Sounds.Eat,
        });
    }

    private KingCrabPathControllers Piece(string name, Vec2 place, Vec2 loose, bool mirrored = false, int placedOrder = 1)
    {
        // Sunk into the platter, the shell's hole over the limbs' as the shell will lie, so the places read as one
        // crab-shaped hollow; printed flat, they read as a pale pink crab already there.
        var ghost = Recess(name, placedOrder > 1 ? ShellSunk : LimbSunk, Platter + place * Size, scale: Size, order: GhostOrder + placedOrder);
        var piece = Touchable(name, loose, scale: Size, order: 10);
        ghost.FlipX = piece.FlipX = mirrored;
        return piece.Add(new KingCrabPathControllers
        {
            item = piece.Add(new KingCrabPath()),
            placeholder = ghost,
            spriteRenderer = piece,
            minLayer = placedOrder,
            dropDistance = 0.45f,
            sizeInit = Vec3.All(Size),
            sizeIncrease = Vec3.All(1.12f * Size),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutPlate,
        });
    }
}
