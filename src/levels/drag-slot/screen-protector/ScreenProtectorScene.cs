/*
 * Builds the phone set for the scenes derived from it. Phone lays out the screen, the old film,
 * the bubbles and the new film with its seal and paw, and returns them in a Parts record for the
 * derived scene to use. New film, seal and paw hang under one delivery node and so share its
 * position, while the bubbles stand on the screen by themselves. The order constants fix the
 * stack: old film lowest, then bubbles, new film, seal and paw.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>A phone with its old film, and the new film that a paw brings on its seal, with air to rub out.</summary>
public abstract class ScreenProtectorScene : SlotScene
{
    protected const float CameraSize = 6.5f;
    protected static readonly Vec2 ScreenSize = (2.9f, 5.4f);
    private const int OldFilmOrder = 8, BubbleOrder = 9, FilmOrder = 10, SealOrder = 12, PawOrder = 14;

    /// <summary>The screen's middle, from the phone's.</summary>
    private static readonly Vec2 ScreenOffset = (-0.04f, 0.12f);

    /// <summary>Where the bubbles sit, from the screen's middle.</summary>
    private static readonly Vec2[] BubblePlaces = [(-0.7f, 1.6f), (0.6f, 0.9f), (-0.3f, -0.2f), (0.8f, -1.3f), (-0.8f, -1.9f)];

    /// <summary>The film and the seal wait above the screen, this far up.</summary>
    private const float SealRise = 3.6f;

    protected Parts Phone(Vec2 at, Color tint)
    {
        Shadow(at: (at.X + 0.1f, at.Y - 3.05f), width: 3.6f);
        Sprite("phone", at: at, tint: tint);
        var screenAt = at + ScreenOffset;
        var screen = Sprite("screen-lit", at: screenAt, order: 1);
        // Starts fully transparent, so the lit screen stays unseen until something raises the
        // alpha of Parts.Screen.
        screen.Color = Color.White.WithAlpha(0);

        var oldFilm = Sprite("film-old", at: screenAt, order: OldFilmOrder).Peels(new ModifiedMeshFoldDraggable(), toward: 45);
        ShowMove(oldFilm.meshFold.dragPointTransform, oldFilm.meshFold.detachPointTransform!);
        // The node stands 3.6 + 1.8 = 5.4 above the screen's middle, and the film and seal sit
        // another 8 above the node, so both begin 13.4 up.
        var delivery = Group("delivery", at: (screenAt.X, screenAt.Y + SealRise + 1.8f));
        var film = Sprite("film-new", at: (0, 8), order: FilmOrder, parent: delivery);
        film.Material = ShineSweep.NewMaterial();
        var protector = film.Add(new ScreenProtector
        {
            _collider2D = film.Add(new BoxShape { Size = ScreenSize, IsTrigger = true }),
            _dragSpeed = 3,
            _draggableLayerMask = 1 << BrantleLayer.Draggable,
        });

        var sealSprite = Sprite("seal", at: (0, 8), order: SealOrder, parent: delivery);
        sealSprite.Add(new BoxShape { Size = ScreenSize + (0.1f, 0.2f), IsTrigger = true });
        var sealDrag = sealSprite.Add(new DraggableObject());
        var seal = sealSprite.Peels(new ModifiedMeshFoldDraggable(), toward: 135);

        var paw = Sprite("hands/cat-paw", at: (0.3f, 9), angle: 180, scale: 1.2f, order: PawOrder, parent: delivery).Node;
        // Select is lazy: ToList builds the bubbles once, here, where walking the bare query again
        // would build more of them.
        var bubbles = BubblePlaces.Select(place => Bubble(screenAt + place)).ToList();
        return new(screenAt, oldFilm, film.Node, film.Material, protector, seal, sealDrag, Point(screenAt.X, screenAt.Y), paw, bubbles, screen);
    }

    private ScreenProtectorBubble Bubble(Vec2 at)
    {
        var node = Group("bubble", at: (at.X, at.Y, -0.2f));
        // Must stay the layer that the protector's _draggableLayerMask is made from, or the mask
        // no longer covers the bubbles.
        node.Layer = BrantleLayer.Draggable;
        var picture = Sprite("effects/bubble", scale: 1, order: BubbleOrder, parent: node, tint: "#7FB8E0");
        return node.Add(new ScreenProtectorBubble
        {
            _collider2Ds = [node.Add(new CircleShape { Radius = 0.34f, IsTrigger = true })],
            _rendererTransform = picture.Node,
            _dragSpeed = 3,
        });
    }

    protected sealed record Parts(
        Vec2 ScreenAt, ModifiedMeshFoldDraggable OldFilm, Node Film, Material Material, ScreenProtector Protector,
        ModifiedMeshFoldDraggable Seal, DraggableObject SealDrag, Node Target, Node Paw,
        IReadOnlyList<ScreenProtectorBubble> Bubbles, SpriteRenderer Screen);
}
