/*
 * Builds a level with four white hairs to pluck and three black ones that only hurt. Build sets
 * out the head, the black hairs and then the white ones, and hands just the white array to
 * Level91, whose win count is that array's length. A strand added to that array must therefore be
 * one that can be plucked.
 */
namespace Quorrel.Levels.Classic;

[Level(1662, "Grandpa's grey hairs")]
public sealed class GreyHairsScene : HairScene
{
    private const float Wide = 5.8f, Close = 5;
    private static readonly Vec2 Skull = (0, -0.9f);

    protected override void Build()
    {
        var camera = Stage("parlour", cameraSize: Wide);
        Sprite("cardigan", at: (0, -4.55f));
        Sprite("head", Skull);
        var eyes = Sprite("eyes", at: Skull + (0, -0.05f));

        // Together the two lists step by 18 degrees from 54 to -54, so each black hair stands
        // between two white ones.
        float[] white = [54, 18, -18, -54], black = [36, 0, -36];
        foreach (var angle in black)
        {
            Strand(Scalp(angle), angle * 0.7f, "#55525E", curl: 0, () => new Level91DraggableObjectBlack())
                .Chain.Add(new Level91BlackHair { source = Speaker(), sfxStartDrag = Sounds.Stretch });
        }

        // The order of white is kept, so hairs[2] below is the hair at -18 degrees.
        Level91Hair[] hairs = [.. white.Select(WhiteHair)];
        // Up onto the bare wall between the clock and the photo; held long on the hair, so a still finds it there.
        var guide = ShowMove(hairs[2].objs[^1], Point(0.8f, 2.75f));
        (guide.HoldSeconds, guide.StaysInSight) = (1, true);
        Root.Add(new Level91
        {
            hairs = hairs,
            barrier = Zone(at: (0, 0, -5), size: (8, 12)).Hidden(),
            endGameDelay = 1,
            oldman = eyes.Add(new Level91Oldman
            {
                eyeRenderer = eyes,
                eyes = [Picture("eyes"), Picture("eyes-glad"), Picture("eyes-sore")],
                anim = camera.Add(new ClipPlayer { Clips = [Zoom(Level91Oldman.ANIM_ZOOMIN, Wide, Close), Zoom(Level91Oldman.ANIM_ZOOMOUT, Close, Wide)] }),
                hand = Sprite("fist", at: (1.95f, -2.9f), order: 3).Hidden(),
                audioSource = Speaker(Sounds.Ouch),
            }),
        });
    }

    /// <summary>
    /// Roots lie on an ellipse round Skull: angle 0 gives (0, -0.9 + 1.9) = (0, 1).
    /// </summary>
    private static Vec2 Scalp(float angle) => Skull + Vec2.Up.Rotated(angle) * (1.75f, 1.9f);

    /// <summary>
    /// Level91Oldman plays these clips by name, so the names must be its constants.
    /// </summary>
    private static Clip Zoom(string name, float from, float to) =>
        new Clip(name, 0.8f).Drive("", (camera, size) => camera.Get<Camera>().Size = size, from, to);

    private Level91Hair WhiteHair(float angle)
    {
        var (chain, segments) = Strand(Scalp(angle), angle * 0.7f, "#FFFDF6", curl: 0.09f, () => new Level91DraggableObjectWhite());
        // It goes on the chain because the segments look for it on their parent node.
        return chain.Add(new Level91Hair
        {
            objs = segments,
            sprite = chain.Strand,
            sfxStartDrag = Speaker(Sounds.Stretch),
            sfxRemoveAnchor = Speaker(Sounds.Pop),
            distanceHoldAllowRemoved = 1.7f,
            durationHoldAllowRemoved = 0.7f,
        });
    }
}
