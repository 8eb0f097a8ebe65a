/*
 * Sets up a glass of juice whose straw the player pulls up for a capybara to drink from. Build
 * places the layered glass, the juice and the two straw parts, then gives their nodes to
 * TopStrawController, which works the straw. LVOmbrelMKTOrder4 waits for that controller's
 * OnFinish, plays the two clips made here and lowers the juice.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2784, "Pull the straw up to drink", On = Shelf.Recording)]
public sealed class JuiceStrawScene : LevelScene
{
    /// <summary>
    /// Rim is measured from the glass's anchor and also sets the empty level: the juice starts 1.45
    /// - 0.3 = 1.15 above the anchor and ends 1.4 below it.
    /// </summary>
    private const float DrinkerScale = 1.5f, Pull = 1.4f, Sink = 0.7f, Rim = 1.45f;

    protected override void Build()
    {
        Room(Rooms.PartyTable, cameraSize: 6.5f);
        // The cake stands in the front left corner, and the glass before the right one.
        FreeRoomCorners(RoomCorner.FrontLeft, RoomCorner.FrontRight);
        // The party food sits together on the cloth before the friend, whole on the screen and clear of the glass.
        Decor("food/cupcake", at: Anchor("cupcake"), scale: 0.9f);
        Decor("food/cake-slice", at: Anchor("cake"), scale: 0.9f);
        var drinker = Group("drinker", Anchor("drinker")).Add(new Skeleton
        {
            Rig = Capybara.Rig.WithClips(Sip(), Refreshed()),
            StartClip = CapybaraClips.Idle,
        });
        drinker.Node.LocalScale = (DrinkerScale, DrinkerScale, 1);
        var glassAt = Anchor("glass");

        Shadow(glassAt + (0, -1.5f), width: 1.9f);
        Sprite("glass-back", at: glassAt, order: 1);
        Group("inside", glassAt).Add(new SpriteMask { Sprite = Picture("glass-inside") });
        var juice = Sprite("juice", at: glassAt + (0, Rim - 0.3f), order: 2);
        // The juice drains by sliding down whole, so the mask has to hide whatever leaves the
        // glass's inner shape.
        juice.Masking = Masking.Inside;
        Sprite("glass-front", at: glassAt, order: 5);

        var rim = glassAt.Y + Rim;
        // Orders 3 and 4 put the top behind the part it slides out of, with both between the juice
        // and the glass front.
        var bottom = Sprite("straw-bottom", at: (glassAt.X, rim + 0.3f), order: 4);
        var topY = rim + 0.45f;
        var top = Sprite("straw-top", at: (glassAt.X, topY), order: 3);
        top.Node.Add(new BoxShape { Size = (1.3f, 1), Offset = (-0.4f, 0.1f) });
        var wrapper = Sprite("wrapper", at: (0, -0.49f), scale: 1.3f, order: 6, parent: top.Node);
        var arrow = Sprite("pull-arrow", at: (glassAt.X + 0.55f, topY + Pull), order: 7);

        // The lower part sinks one for one with the top, but by no more than Sink: a pull of 1
        // lowers it 0.7. The controller finishes within 0.1 of the limit, so 1.3 of the 1.4 is
        // enough. Arrow and wrapper shrink by a fixed step at each drag that raises the straw,
        // whatever its distance.
        var straw = top.Node.Add(new TopStrawController
        {
            bottom = bottom.Node,
            minYTop = topY,
            maxYTop = topY + Pull,
            minYBottom = bottom.Node.Y - Sink,
            maxYBottom = bottom.Node.Y,
            mask = arrow.Node,
            deltaDecreaseMask = 0.08f,
            offObject = wrapper.Node,
            deltaDecreaseOffObject = 0.04f,
            audioSource = top.Node.Add(new SoundSource { Volume = 0.5f }),
            unstackSfx = Sounds.Squeak,
        }).RoutePointer();
        Root.Add(new LVOmbrelMKTOrder4
        {
            topStrawController = straw,
            skeAnim = drinker,
            juice = juice.Node,
            strawSfx = Sounds.Slurp,
            doneSfx = Sounds.CapyHappy,
            endPosY = glassAt.Y - Rim + 0.05f,
        });
        ShowMove(top.Node, arrow.Node);
    }

    // It leans to the straw and sips with puffed cheeks, holding the pose while the glass drains.
    private static Clip Sip() => new Clip(LVOmbrelMKTOrder4.Sip, 2.6f)
        .MoveX("root", 0, 0.28f, 0.28f).At(0, 0.3f, 2.6f)
        .Turn("head", 0, -10, -10).At(0, 0.3f, 2.6f)
        .PawsUp(0, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f)
        .Show(Capybara.Eyes, "eyes-happy").Show(Capybara.Mouth, "mouth-round")
        .Scale("cheek-left", 1, 1.25f, 1, 1.25f, 1, 1.25f, 1).Scale("cheek-right", 1, 1.25f, 1, 1.25f, 1, 1.25f, 1);

    // Back upright, arms up and a little hop: all gone.
    private static Clip Refreshed() => new Clip(LVOmbrelMKTOrder4.Done, 1.2f)
        .MoveX("root", 0.28f, 0, 0).Turn("head", -10, 0, 0).Arms(0, 1, 0.85f).Hop(0, 0.22f, 0)
        .Face(CapybaraFace.Glad);
}
