/*
 * Supplies the item acts as templates built in code. Register ties four asset keys to builder
 * methods, and each builder hangs an interaction component, with the nodes it needs, under the
 * root it is given. The visual control later finds a template by the key on a worn item and copies
 * it onto the pet, so Register has to run before that lookup.
 */
namespace Quorrel.Game;

internal static class PetInteractionLayouts
{
    public static void Register()
    {
        Assets.RegisterTemplate(PetAssets.TalkInteraction, BuildTalk);
        Assets.RegisterTemplate(PetAssets.BatInteraction, BuildBat);
        Assets.RegisterTemplate(
            PetAssets.DanceInteraction, root => BuildShow(root, CapybaraClips.Dance, Sounds.Magic, "star-gold"));
        Assets.RegisterTemplate(PetAssets.SingInteraction, root => BuildShow(root, CapybaraClips.Sing, Sounds.Jingle, "note"));
    }

    private static void BuildTalk(Node root)
    {
        var bubble = root.AddProp("speech", PetLayout.Feet + (0.95f, 3.05f), PetLayout.Order + 8).Node;
        bubble.LocalScale = Vec3.Zero;
        root.Add(new PetInteractBubbleTalking
        {
            bubble = bubble,
            localizeKeys = ["PetTalk1", "PetTalk2", "PetTalk3", "PetTalk4"],
            words = bubble.AddChild("Words", (0.4f, 0.78f)).Add(new TextRenderer
            {
                Style = TextStyles.Body,
                Box = (2.1f, 0.8f),
                SortingOrder = PetLayout.Order + 9,
            }),
        });
    }

    private static void BuildShow(Node root, string clip, Sound sound, string particle)
    {
        // Loops with no end of its own; the act's TidyUp stops it.
        var shower = new ParticleEmitter
        {
            Sprites = [Art.Sheet("effects")[particle]],
            Loop = true,
            Rate = 5,
            Area = (3.4f, 1),
            Direction = (70, 110),
            Size = (0.35f, 0.55f),
            Sway = 0.15f,
            Lifetime = 1.4f,
        };
        var vfx = root.AddEffect(shower, PetLayout.Feet + (0, 2.2f));
        root.Add(new PetInteractPlaySimpleSkeletonAnim { animName = clip, sfxPlay = sound, vfxPlay = vfx });
    }

    private static void BuildBat(Node root)
    {
        var bat = root.AddChild("Bat");
        // Inactive until the act shows it, which also starts the wings, as their clip plays on
        // enable.
        bat.Active = false;
        bat.LocalScale = (1.3f, 1.3f, 1);
        bat.AddProp("bat-wing", (0.3f, 0)).Node.Name = "right";
        var mirrored = bat.AddProp("bat-wing", (-0.3f, 0));
        (mirrored.Node.Name, mirrored.FlipX) = ("left", true);
        bat.AddProp("bat", order: PetLayout.Order + 2);
        // The clip finds the wings by the node names set above and turns them by opposite angles:
        // right at 25 while left is at -25.
        bat.Add(new ClipPlayer
        {
            PlayOnEnable = true,
            Clips = [new Clip("flap", 0.3f).Looping().Turn("right", 25, -30, 25).Turn("left", -25, 30, -25)],
        });
        // The act puts the bat on the last point of the lap, so (0, 0.6) is both start and finish.
        root.Add(new PetInteractTurnIntoBatVampire
        {
            bat = bat,
            puff = root.AddPoof(),
            lap = [(1.4f, 1.4f), (1, 2.5f), (-1, 1.7f), (-1.4f, 2.4f), (-1.2f, 1), (0, 0.6f)],
        });
    }
}
