namespace Quorrel.Kit;

// How an empty place shows what goes there.
public abstract partial class LevelScene
{
    /// <summary>
    /// How wide, in world units, the rim of a rimmed print is drawn, and how far its ink is deepened toward the ghosts' warm
    /// brown for it: toward black it came out a cold grey beside the brown outlines of all that is played with.
    /// </summary>
    private const float RimWidth = 0.07f, RimShade = 0.42f;

    /// <summary>
    /// The brown of a see-through ghost, and what a hollow's traced lines deepen toward, so that they read on any dish or
    /// cloth without turning black.
    /// </summary>
    private static readonly Color GhostBrown = "#8A5A3B";
    private const float TracedLineShade = 0.35f;

    /// <summary>How much of a see-through ghost is its brown rather than the picture's own lines, and how much of it shows.</summary>
    private const float GhostFill = 0.75f, GhostAlpha = 0.28f;

    /// <summary>How much of a printed ghost's picture shows through its ink unless a place asks for more or less.</summary>
    private const float PrintTrace = 0.18f;

    /// <summary>How far a pale copy is washed toward cream, and how much of it shows, so it reads as not there yet.</summary>
    private const float PaleFill = 0.45f, PaleAlpha = 0.85f;

    /// <summary>The cream a pale copy is washed toward: the slate's chalk, so the kit's pale things are one cream.</summary>
    private static Color PaleWash => SlateChalk;

    /// <summary>
    /// A recess's shadow along its upper left edge and its light along its lower right: how far each goes from the ink
    /// toward its colour, and the least alpha each keeps, so that a see-through ink still shows its edges.
    /// </summary>
    private static readonly (Color Color, float Share, float LeastAlpha) RecessShadow = ("#5B3A29", 0.5f, 0.5f),
        RecessLight = ("#FFFDF6", 0.6f, 0.6f);

    /// <summary>The faint silhouette that shows what belongs in an empty place.</summary>
    protected SpriteRenderer Ghost(
        string name, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder, Node? parent = null)
    {
        var ghost = Sprite(name, at, scale, angle, order, parent);
        ghost.Material = new(Shaders.FlatFill) { ["_FillBlend"] = GhostFill, Alpha = GhostAlpha };
        ghost.Material.Set("_FillColor", GhostBrown);
        ghost.Node.Add<PlaceMark>();
        return ghost;
    }

    /// <summary>
    /// A ghost drawn solid in a pale ink, for places that overlap: see-through ghosts darken into a muddle where they
    /// cross, while printed ones, each in its own order, read as one faint picture of the finished thing.
    /// </summary>
    /// <param name="trace">How much of the picture's own lines and colours shows through the ink.</param>
    protected SpriteRenderer PrintedGhost(
        string name, Color ink, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder, Node? parent = null,
        float trace = PrintTrace)
    {
        var ghost = Ghost(name, at, scale, angle, order, parent);
        ghost.Material.Set("_FillColor", ink);
        (ghost.Material["_FillBlend"], ghost.Material.Alpha) = (1 - trace, 1);
        return ghost;
    }

    /// <summary>
    /// A place drawn in a picture of the level's own, a hollow, a socket or a clean patch of wall, marked as a place so
    /// that the layout check knows it for a target.
    /// </summary>
    protected SpriteRenderer PlacePicture(
        string name, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder, Node? parent = null)
    {
        var place = Sprite(name, at, scale, angle, order, parent);
        place.Node.Add<PlaceMark>();
        return place;
    }

    /// <summary>
    /// A place printed solid and flat in an ink, a shade of what it lies on, with no trace of the piece's own lines: it
    /// reads as a pale piece already there.
    /// </summary>
    protected SpriteRenderer FlatPrint(
        string name, Color ink, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder, Node? parent = null)
    {
        return PrintedGhost(name, ink, at, scale, angle, order, parent, trace: 0);
    }

    /// <summary>
    /// A picture of what a place will hold, in its own colours washed pale toward cream: where a brown silhouette would
    /// not say which of several small things goes there, this still reads as a tomato or a lemon, and not yet as one.
    /// </summary>
    protected SpriteRenderer PaleCopy(
        string name, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder, Node? parent = null) =>
        WashedPale(Sprite(name, at, scale, angle, order, parent));

    private static SpriteRenderer WashedPale(SpriteRenderer copy)
    {
        copy.Material = new(Shaders.FlatFill) { ["_FillBlend"] = PaleFill, Alpha = PaleAlpha };
        copy.Material.Set("_FillColor", PaleWash);
        return copy;
    }

    /// <summary>
    /// A place sunk into what it lies on, as in a wooden puzzle board: the silhouette in an ink, in shadow along its upper
    /// left edge and lit along its lower right. A print of the same shape reads as a pale piece already there; a recess
    /// reads as a hole for one. An ink with alpha darkens what lies beneath, for a place over a piece already placed.
    /// <paramref name="traced"/> traces the thing's own lines within it in a deeper shade of the ink, where several hollows
    /// of one outline, a tomato's slice and a cucumber's, would not say which is which. A hollow on something that is itself
    /// the place, a dish that takes a piece dropped anywhere over it, is not <paramref name="marked"/> as a place of its own.
    /// </summary>
    protected SpriteRenderer Recess(
        string name, Color ink, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder, Node? parent = null,
        bool traced = false, bool marked = true)
    {
        var recess = Sprite(name, at, scale, angle, order, parent);
        recess.Material = new(Shaders.Recess);
        recess.Material.Set("_FillColor", ink);
        if (traced)
            recess.Material.Set("_LineColor", Color.Lerp(ink, GhostBrown, TracedLineShade));
        recess.Material.Set("_ShadeColor", Edge(ink, RecessShadow));
        recess.Material.Set("_LightColor", Edge(ink, RecessLight));
        if (marked)
            recess.Node.Add<PlaceMark>();
        return recess;
    }

    private static Color Edge(Color ink, (Color Color, float Share, float LeastAlpha) edge) =>
        Color.Lerp(ink, edge.Color.WithAlpha(Math.Max(ink.A, edge.LeastAlpha)), edge.Share);

    /// <summary>
    /// A place printed flat in an ink, rimmed just inside its edge and with the piece's own lines traced in a deeper shade
    /// of it unless a rim colour is given: it says what goes there, a clock's face or a sofa's cushions, even on a ground
    /// of nearly its own colour.
    /// </summary>
    protected SpriteRenderer RimmedPrint(
        string name, Color ink, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder,
        Node? parent = null, Color? rim = null)
    {
        var print = Ghost(name, at, scale, angle, order, parent);
        PrintRimmed(print, ink, rim);
        return print;
    }

    /// <summary>
    /// Draws a picture already made, such as the ghost a holder shows on each of its points, as a <see cref="RimmedPrint"/>
    /// at its node's scale.
    /// </summary>
    protected static void PrintRimmed(SpriteRenderer picture, Color ink, Color? rim = null)
    {
        picture.Material = new(Shaders.RimmedFill) { ["_RimWidth"] = RimWidth / picture.Node.LocalScale.X };
        picture.Material.Set("_FillColor", ink);
        picture.Material.Set("_RimColor", rim ?? RimOfPrint(ink));
    }

    /// <summary>The rim that a rimmed print of <paramref name="ink"/> is drawn with when none is given.</summary>
    protected internal static Color RimOfPrint(Color ink) => Color.Lerp(ink, GhostBrown, RimShade);
}
