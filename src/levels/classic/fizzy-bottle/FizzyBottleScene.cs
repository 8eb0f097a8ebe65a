/*
 * Builds the party room and hands its pieces to Level8, which runs the play. The bottle carries a
 * mouth point, and the cork, bubbles and fountain hang from that point, so they move with the
 * bottle as it is dragged. The two guests are puppets made from one rig recipe, and Level8 starts
 * their cheering clips by name.
 */
namespace Quorrel.Levels.Classic;

[Level(1667, "Pop the fizz", On = Shelf.Event, List = EventIds.NewYear)]
public sealed class FizzyBottleScene : LevelScene
{
    private const float GuestScale = 0.9f;

    protected override void Build()
    {
        Stage("partyroom");
        Decor("lanterns", at: (0, 3.1f));
        // A little smaller than life, so that each guest stands whole between the bottle and the screen's side.
        var (penguin, pig) = (Guest("char1", at: (-1.66f, -3.3f)), Guest("char2", at: (1.66f, -3.3f)));
        Decor("table", at: (0, -3.7f));

        var bottle = Touchable("bottle", at: (0, -1.3f), order: 2);
        // Level8 sets the cork's local height from this point, so zero pressure puts the cork
        // exactly here. The cork's order of 1 draws it behind the bottle's 2.
        var mouth = Point(0, 2.15f, bottle);
        // Level8 drives the rate with the pressure, up to 500 at 100, so the limit of 60 particles
        // is what bounds the fizz.
        var fizz = ParticlePresets.Bubbles(width: 0.8f);
        (fizz.FollowsNode, fizz.Lifetime, fizz.Size, fizz.MaxParticles) = (true, (0.4f, 0.8f), (0.06f, 0.16f), 60);
        // Kept from playing when enabled, because Pop starts it.
        var fountain = ParticlePresets.Spray(direction: 90, color: "#FFF3C4");
        (fountain.PlayOnEnable, fountain.Speed, fountain.Rate) = (false, (5, 8), 120);

        ShowMove(bottle, Point(0.3f, 0.4f), Point(-0.2f, -2), Point(0.3f, 0.4f));
        // At a rate of 90, a frame that moves the bottle 0.5 units at 60 frames a second adds 90 *
        // 0.5 / 60 = 0.75 pressure, so about 132 such frames reach the popping point of 99.
        Root.Add(new Level8
        {
            dragger = bottle.Add(new DragObjectOverDistanceAction
            {
                restrictWithinRect = true,
                rect = Rect.FromCorners((-2, -2.6f), (2, 1)),
                acOnDrag = [Sounds.PutGlass],
            }),
            bottle = bottle,
            corkRB = Sprite("cork", order: 1, parent: mouth).Add(new Body2D { Kind = BodyKind.Kinematic }),
            pressureIncreaseRate = 90,
            fxBubble = Effect(ParticlePresets.Bubbles(), parent: mouth),
            // The fizz rises in the glass above the label, not over its paper.
            fxAmbient = Effect(fizz, at: (0, -0.4f), parent: bottle),
            fxPop = Effect(fountain, parent: mouth),
            acPop = [Sounds.Pop],
            acSpray = [Sounds.Fizz],
            acShake = [Sounds.Glug, Sounds.Shake],
            asrcShake = Speaker(),
            char1 = penguin,
            char2 = pig,
        });
    }

    private Skeleton Guest(string name, Vec2 at)
    {
        // The clip names grow from the guest's name and must match those Level8 plays, such as
        // char1_cheer. The cheer ends with the arms at -120 and 120, where the looping clip
        // begins, so the two join without a jump.
        var rig = new Rig(Sheet)
            .Bone("body", picture: name, order: 1)
            .Bone("left", "body", at: (-0.6f, 1), picture: $"{name}-arm", angle: -25)
            .Bone("right", "body", at: (0.6f, 1), picture: $"{name}-arm", angle: 25)
            .Clips(
                new Clip("idle", 2.2f).Looping().Squash("body", 1, 1.04f, 1),
                new Clip($"{name}_cheer", 0.6f).MoveY("body", 0, 0.8f, 0).Turn("left", 0, -120).Turn("right", 0, 120),
                new Clip($"{name}_cheer_idle", 0.5f).Looping().MoveY("body", 0, 0.2f, 0).Turn("left", -120, -90, -120).Turn("right", 120, 90, 120));
        var guest = Puppet(rig, at, clip: "idle", order: DecorOrder);
        guest.Node.LocalScale = Vec3.All(GuestScale);
        return guest;
    }
}
