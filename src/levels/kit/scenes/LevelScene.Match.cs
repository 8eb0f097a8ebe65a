using Alvenor;

namespace Quorrel.Kit;

/// <summary>
/// How a match is drawn and held: where its head is on the stick and how large its trigger is, where its flame stands
/// on the head, its scale and the four scales the flame pulses through, and how far above the finger the stick is held.
/// </summary>
public readonly record struct MatchLook(
    Vec2 Head, float HeadRadius, Vec2 FlameAt, float FlameScale, (float, float, float, float) FlamePulse, float GripAbove);

public abstract partial class LevelScene
{
    /// <summary>
    /// A match to drag and strike, its head burning for <paramref name="burnSeconds"/> once struck and then charred; the
    /// spark and the smoke wait for the rules to start them.
    /// </summary>
    protected (SpriteRenderer Match, DragMatch Drag, MatchObject Head) StrikingMatch(
        MatchLook look, Vec3 at, float angle, float burnSeconds, int order = 10)
    {
        var match = Touchable("match", at, angle: angle, order: order);
        var head = Group("head", look.Head, match.Node);
        head.Add(new CircleShape { Radius = look.HeadRadius, IsTrigger = true });
        Sprite("effects/flame", look.FlameAt, scale: look.FlameScale, order: order + 1, parent: head).Node.Name = "flame";
        var charred = Sprite("match-black", (0, 0), order: order + 1, parent: head).Node;
        var (a, b, c, d) = look.FlamePulse;
        var flame = head.Add(new Animator
        {
            Graph = new(
                new Clip(MatchObject.AnimDisable, 1).Active("flame", false).Looping(),
                new Clip(MatchObject.AnimFire, 0.4f).Active("flame", true).Scale("flame", a, b, c, d).Looping()),
            Sheet = Sheet,
        });
        var drag = match.Add(new DragMatch { addOffset = (0, look.GripAbove, 0) });
        var burning = head.Add(new MatchObject
        {
            skeFire = flame,
            strikeSound = Sounds.Scrape,
            burnSound = Sounds.Ignite,
            vfxSpark = Effect(Waiting(ParticlePresets.Sparkle(radius: 0.3f)), parent: head),
            burnTimeValue = burnSeconds,
            matchParent = match.Node,
            vfxSmoke = Effect(Waiting(ParticlePresets.Smoke()), parent: head),
            blackObject = charred,
        });
        return (match, drag, burning);

        static ParticleEmitter Waiting(ParticleEmitter emitter)
        {
            emitter.PlayOnEnable = false;
            return emitter;
        }
    }
}
