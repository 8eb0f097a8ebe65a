namespace Quorrel.Levels.MiniGames;

/// <summary>The crocodile toy: an open mouth with a row of teeth, and the upper jaw that bites down.</summary>
public abstract class CrocodileToyScene : LevelScene
{
    protected const int Teeth = 7;
    protected const float ToothRestY = 0.75f;

    /// <summary>How high the middle of the upper jaw stands over the mouth's, open and shut.</summary>
    protected const float JawOpen = 2.05f, JawShut = 0.35f;

    /// <summary>Small enough that the box of blocks fits whole in the corner under the toy's feet.</summary>
    protected const float ToyBoxScale = 0.62f;

    private const float JawCentre = -0.35f, ToothScale = 1.05f, RowHalfWidth = 1.86f, ToyScale = 0.8f;

    /// <summary>The toy, its mouth's middle at a point; its node holds the upper jaw, named "croc-top".</summary>
    /// <param name="jawAt">How high the upper jaw starts.</param>
    /// <returns>The toy, and each tooth's socket: the point under its root, from left to right.</returns>
    protected (Node Toy, Node[] Sockets) Toy(Vec2 at, float jawAt)
    {
        var toy = Group("crocodile", at);
        toy.LocalScale = Vec3.All(ToyScale);
        Shadow((0, -1.75f), width: 5.4f, parent: toy);
        var back = Sprite("croc-back", at: (0.45f, 0.55f), scale: 0.85f, order: -5, parent: toy).Node;
        back.Add(new ClipPlayer { Clips = [new Clip("wag", 2.6f).Looping().Turn("", 0, 3, -2, 0)], PlayOnEnable = true });
        Sprite("croc-jaw", at: (0, JawCentre), parent: toy);
        Sprite("croc-lip", at: (0, JawCentre), order: 10, parent: toy);
        Sprite("croc-top", at: (0, jawAt), order: 20, parent: toy);

        var sockets = new Node[Teeth];
        for (var i = 0; i < Teeth; i++)
        {
            // The roots follow the curve of the lower lip, which hides them.
            var x = Maths.Lerp(-RowHalfWidth, RowHalfWidth, i / (Teeth - 1f));
            var rootY = -0.6f - 0.8f * MathF.Sqrt(1 - x * x / (1.95f * 1.95f));
            sockets[i] = Group($"socket-{i + 1}", (x, rootY - (ToothRestY - 0.4f * ToothScale)), toy);
        }
        return (toy, sockets);
    }

    /// <summary>A tooth in its socket, at a place in the socket's frame, turned so that it stands up.</summary>
    protected Node Tooth(Node socket, Vec2 at, float angle = 0) =>
        Sprite("tooth", at, ToothScale, angle, order: 5, parent: socket).With(new PolygonShape()).Node;

    /// <summary>The upper jaw comes down from wide open, where it started at <paramref name="rest"/>.</summary>
    protected static Clip Bite(string name, float rest) => new Clip(name, 0.4f)
        .MoveY("croc-top", JawOpen - rest, JawShut - rest, JawShut - rest + 0.15f, JawShut - rest).At(0, 0.12f, 0.24f, 0.4f);
}
