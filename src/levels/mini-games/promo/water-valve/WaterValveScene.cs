/*
 * Builds a farm scene where water pours from a pipe into a trough until the player shuts the
 * valve. Build gives BigValveController the stream and splash to shrink, the wheel's pictures and
 * two speakers. LVOmbrelMKTOrder8 listens for its OnDone and ends the game at once.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2788, "Turn off the water", On = Shelf.Recording)]
public sealed class WaterValveScene : LevelScene
{
    private const int Frames = 4;

    protected override void Build()
    {
        Room(Rooms.Farm);
        // The pipe's picture reaches above the pipe itself, which stands clear below the fence and its bales.
        KeepWallProps("fence", "hay-left", "hay-right");
        Onlooker(at: Anchor("onlooker"), scale: 0.5f);
        // Small enough to stand clear of the trough's feet.
        Decor("tools/bucket", at: Anchor("bucket"), scale: 0.45f, angle: -6);

        Shadow(Anchor("pipe-foot"), width: 1.1f);
        Shadow(Anchor("trough-foot"), width: 2.6f);
        // The stream lies below the pipe at 2 and the trough at 3, which cover its ends, while the
        // splash at 4 shows over the trough.
        var water = Sprite("water", at: Anchor("stream"), order: 1).Node;
        Sprite("pipe", at: Anchor("pipe"), order: 2);
        Sprite("trough", at: Anchor("trough"), scale: 0.85f, order: 3);
        var splash = Sprite("splash", at: Anchor("splash"), order: 4).Node;
        Sprite("duck", at: Anchor("duck"), order: 4);

        // The pictures run from valve-0 to valve-3 in turning order. The first must match the
        // wheel's starting picture, as the controller returns to it when the water is off.
        var cycle = Enumerable.Range(0, Frames).Select(i => Picture($"valve-{i}")).ToArray();
        var wheel = Touchable("valve-0", at: Anchor("valve"), order: 6);
        var valve = wheel.Node.Add(new BigValveController
        {
            spriteRenderer = wheel,
            valveSprites = cycle,
            audioSource1 = Speaker(),
            audioSource2 = Speaker(),
            waterSfx = Sounds.Faucet,
            rotate1Sfx = Sounds.Squeak,
            rotate2Sfx = Sounds.Creak,
            water = water,
            effect = splash,
            timeToReplaceSprite = 0.12f,
            decreaseScaleWater = 0.1f,
            decreaseVolumeWater = 0.1f,
        }).RoutePointer();
        Root.Add(new LVOmbrelMKTOrder8 { valve = valve });
        ShowMove(Point(Anchor("turn-from").X, Anchor("turn-from").Y), Point(Anchor("turn-to").X, Anchor("turn-to").Y));
    }
}
