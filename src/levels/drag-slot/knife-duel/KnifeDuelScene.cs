namespace Quorrel.Levels.DragSlot;

[Level(1746, "Knife duel", On = Shelf.TwoPlayers, List = "knife-duel")]
public sealed class KnifeDuelScene : KnifeScene
{
    private static readonly Target[] Targets =
    [
        new(StageMode.Normal, 6, Spins.Steady, ("wheel", 12)),
        new(StageMode.Normal, 7, Spins.ToAndFro, ("log", 14)),
        new(StageMode.Normal, 7, Spins.Fitful, ("shield", 14)) { ArmorAt = [0, 180] },
    ];

    protected override void Build()
    {
        // Drawn small enough that each player's knife, pad and score stand clear of the screen's top band.
        Stage("ring", cameraSize: 6.8f);
        Root.Add(new Level162 { isLVPVP = true, isAllowMultitouch = true });
        Match(Targets, Vec2.Zero, Player("knives/knife-blue", Key.A, side: -1), Player("knives/knife-red", Key.L, side: 1));
    }

    /// <param name="side">-1 for the bottom half of the screen, 1 for the top.</param>
    private PlayerConfig Player(string knife, Key key, int side)
    {
        var player = Thrower(knife, waitsAt: (0, 3.35f * side), Vec2.Zero, Palette.Wood);
        player.TapController._key = key;
        player.TapController.SetTapAreaRect(Rect.FromCorners((-4, 0), (4, 7 * side)));
        // The pause button has the top right corner: the knives still to throw stand in a column well below it, beside the
        // wheel, and the count hangs in from the screen's end.
        Rack(player, at: (2.7f * side, 3.6f * side), knife);
        Tally(player, at: (-2.45f * side, 4.15f * side), knife);
        // The key is printed on the player's rug, across the knife from the hand, as the other way to throw it.
        KeyLetter(key, Root, at: (1.08f * side, 3.6f * side), size: 110, ink: Palette.Ink, order: 1);
        // Either player throws with a tap on their own half, or with their key.
        ShowMove(Point(-0.75f * side, 2.9f * side));
        return player;
    }
}
