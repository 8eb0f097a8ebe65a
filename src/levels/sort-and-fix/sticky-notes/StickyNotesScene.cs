/*
 * Lays out a desk whose monitor is covered by six notes and three strips of tape, and hands the
 * pieces to Level117. Piece makes each one peelable and collects it in a shared list; Tape also
 * makes the notes beneath wait for it. Two notes carry a photo that is prepared unseen by Photo.
 * When a piece comes off it is reported to the level, which lights the screen and recolours the
 * window and curtains after the ninth.
 */
using Fennick.Level117;

namespace Quorrel.Levels.SortAndFix;

[Level(1352, "Sticky notes")]
public sealed class StickyNotesScene : LevelScene
{
    /// <summary>
    /// The dimmer takes 2000, the photo 2001 and the pointing hand 2002, so they stack in that
    /// order.
    /// </summary>
    private const int PhotoOrder = 2000;
    private const float TapeRange = 160;

    private static readonly Vec2 Monitor = (0, -0.15f);

    private const float WindowAt = 3, WindowScale = 0.7f;

    /// <summary>
    /// Kept in the order of making, notes before tapes, which the opening hint relies on.
    /// </summary>
    private readonly List<XarMeshFoldDraggable> pieces = [];

    protected override void Build()
    {
        Stage("study");
        // The window is small and low enough that its curtains' top stands below the HUD's buttons.
        var window = Decor("view", at: (0, WindowAt), scale: WindowScale, tint: "#6A68A8");
        Decor("window-frame", at: (0, WindowAt), scale: WindowScale);
        var curtain = Decor("curtains", at: (0, WindowAt - 0.05f), scale: WindowScale, tint: "#A79BD0");

        var glow = Group("glow", Monitor);
        Decor("effects/glow", scale: 6.5f, parent: glow, tint: "#FFF3C4")
            .Add(new SoundSource { Clip = Sounds.Magic, PlayOnEnable = true });
        HiddenEffect(ParticlePresets.Sparkle(radius: 2), parent: glow).Active = true;
        // Picture, sparkle and sound hang under this one node, so the level's single switch starts
        // them together on winning.
        glow.Active = false;
        Decor("monitor", Monitor);
        // Starts fully transparent and is faded to 1 by the level at the end.
        var screen = Decor("desktop", Monitor, tint: Color.White.WithAlpha(0));
        Decor("keyboard", at: (-0.55f, -3.95f));
        Decor("mouse", at: (2.05f, -4.15f), angle: -10);
        Decor("tools/mug", at: (2, -2.85f), scale: 0.7f);
        Effect(ParticlePresets.Steam(0.3f), at: (1.92f, -2.5f), order: DecorOrder);
        Decor("furniture/plant", at: (-2.15f, -2.72f), scale: 0.52f);

        var list = Piece("note-list", (-1.55f, 0.8f), angle: 6, toward: 45);
        var heart = Piece("note-heart", (0.02f, 0.85f), angle: -5, toward: 90, Photo("photo-bath"));
        var sun = Piece("note-sun", (1.58f, 0.72f), angle: 8, toward: 135);
        var cake = Piece("note-cake", (-1.58f, -0.95f), angle: -7, toward: 45);
        var fish = Piece("note-fish", (0, -1.1f), angle: 5, toward: 135);
        var star = Piece("note-star", (1.55f, -1.05f), angle: -4, toward: 135, Photo("photo-nap"));
        // Between them the three tapes hold all six notes, two each, so the first piece to come
        // off has to be a tape.
        Tape("tape-dots", (-0.85f, 1.42f), angle: -5, toward: 0, list, heart);
        Tape("tape-stripes", (-0.75f, -0.42f), angle: 7, toward: 0, cake, fish);
        Tape("tape-checks", (1.4f, -0.2f), angle: 75, toward: 180, sun, star);

        // Of nine pieces the third from the end is index 6, the dotted tape. Making another piece
        // after the tapes would shift this, perhaps to a note that is still held.
        var first = pieces[^3].meshFold;
        ShowMove(first.dragPointTransform, first.detachPointTransform!);
        // The level gets its own copy of the list, because it removes pieces from it as they come
        // off.
        var level = Root.Add(new Level117
        {
            meshFoldDragAble = [.. pieces],
            glowEffect = glow,
            computerScreen = screen,
            curtain = curtain,
            curtainColor = "#FFB9AE",
            window = window,
            windowColor = Color.White,
        });
        // This needs the finished level, so it follows the making of the pieces. DetachNoteTape
        // empties the piece's event, so a piece is counted off once.
        foreach (var piece in pieces)
            piece.onDetachedEvent.Add(() => level.DetachNoteTape(piece));
    }

    private XarMeshFoldDraggable Piece(string name, Vec2 at, float angle, float toward, ImageShow117? photo = null) =>
        Piece(name, at, angle, toward, new XarMeshFoldDraggable { imageShow117 = photo });

    private XarMeshFoldDraggable Piece(string name, Vec2 at, float angle, float toward, XarMeshFoldDraggable piece)
    {
        Sprite(name, at, angle: angle).Peels(piece, toward, curl: 0.28f);
        // A note with a photo gets no sticker sound, as its ImageShow117 is given a sound of its
        // own.
        if (piece.imageShow117 is null)
            piece.onDetachedEvent.Add(Play(Sounds.Sticker));
        pieces.Add(piece);
        return piece;
    }

    private void Tape(string name, Vec2 at, float angle, float toward, params XarMeshFoldDraggable[] over)
    {
        // A strip of tape is taken anywhere along it and pulled off lengthwise or away from the notes.
        var tape = Piece(name, at, angle, toward, new XarMeshFoldDraggable { grabsWholeSheet = true, rangeDragableAngle = TapeRange });
        // Adds to the list instead of replacing it, so a note under several tapes would wait for
        // them all.
        foreach (var note in over)
            note.requiredMeshesDetached.Add(tape);
    }

    /// <summary>
    /// Prepares the photo in its resting state: the zone is disabled, the dimmer's colour has zero
    /// alpha and the picture has zero scale. The returned ImageShow117 holds all three.
    /// </summary>
    private ImageShow117 Photo(string name)
    {
        var area = Zone(at: (0, 0, -3), size: (6, 10));
        area.Enabled = false;
        var dimmer = Group("dimmer", parent: area)
            .Add(new SpriteRenderer { Sprite = Engine.Sprite.White, Color = "#2E274400", SortingOrder = PhotoOrder });
        dimmer.Node.LocalScale = Vec3.All(12);
        var photo = Sprite(name, scale: 0, angle: -4, order: PhotoOrder + 1, parent: area);
        // As a child of the photo, the hand is shrunk to nothing with it and appears only as the
        // photo grows. Its tap dips to 0.85 of its size and back every 0.9 seconds.
        Sprite("hands/point", (1.35f, -1.6f), scale: 0.7f, order: PhotoOrder + 2, parent: photo).Add(new ClipPlayer
        {
            Clips = [new Clip("tap", 0.9f).Looping().Scale("", 1, 0.85f, 1)],
            PlayOnEnable = true,
        });
        return area.Add(new ImageShow117
        {
            collider2D = area,
            image = photo,
            background = dimmer,
            bgFadeInColor = 0.6f,
            sound = Sounds.Wow,
        });
    }
}
