using Fennick;

namespace Quorrel.Kit;

/// <summary>A scene of the step kit. <see cref="StepDressing"/> has what chains onto its sprites.</summary>
public abstract partial class StepScene : LevelScene
{
    /// <summary>A place for an <see cref="NSnapObject"/>, showing the ghost of a picture if one is named.</summary>
    protected NSnapPoint Place(Vec3 at, string? ghost = null, float scale = 1, float angle = 0, Node? parent = null) =>
        Place(new NSnapPoint(), at, ghost, scale, angle, parent);

    /// <summary>A place with a point of any kind, such as a <see cref="SnapPoint"/>.</summary>
    protected T Place<T>(T point, Vec3 at, string? ghost = null, float scale = 1, float angle = 0, Node? parent = null)
        where T : XarBehaviour
    {
        // The scale is the ghost's alone, so that what is attached to the point keeps its size.
        var place = Group("place", at, parent);
        place.LocalAngle = angle;
        if (ghost is not null)
            Ghost(ghost, scale: scale, order: parent?.Find<Renderer>()?.SortingOrder ?? GhostOrder, parent: place);
        return place.Add(point);
    }

    /// <summary>A loop that waits to be turned on.</summary>
    protected FadeLoopSound LoopingSound(Sound clip, float volume = 1)
    {
        var speaker = Speaker(clip, loop: true);
        return speaker.Add(new FadeLoopSound { audioSource = speaker, targetVolume = volume });
    }

    /// <summary>Sparkles and a chime, for a finished piece of work.</summary>
    protected FinishFx Flourish(Vec3 at, float radius = 1.2f, Node? parent = null)
    {
        var sparkles = Effect(ParticlePresets.Sparkle(radius), at, parent);
        return sparkles.Add(new FinishFx { particle = sparkles, audioSource = Speaker(Sounds.Sparkle) });
    }

    /// <summary>Lets a picture of water come to the boil.</summary>
    protected BoilWaterFx Boiling(SpriteRenderer water)
    {
        water.Material = new(Shaders.Wobble);
        return water.Add(new BoilWaterFx
        {
            waterSprite = water,
            boilWaterFX = Effect(ParticlePresets.Bubbles(water.LocalBounds.Size.X * 0.7f), parent: water, order: water.SortingOrder + 1),
            boilWaterSound = SilentLoop(Sounds.Boil, water),
        });
    }

    /// <summary>Lets one picture of oil give way to another that sizzles.</summary>
    protected FryOilFx Frying(SpriteRenderer still, SpriteRenderer sizzling)
    {
        sizzling.Material = new(Shaders.Wobble);
        return still.Add(new FryOilFx
        {
            baseOil = still,
            fryOil = sizzling,
            anim = sizzling.Add(new Animator { Graph = new(new Clip("sizzle", 0.3f).Looping().Squash("", 1, 1.015f, 1)) }),
            audioSource = SilentLoop(Sounds.Sizzle, still),
        });
    }

    /// <summary>Steam that waits to be faded in.</summary>
    protected SmokeFx Steaming(Vec3 at, float width = 1, Node? parent = null)
    {
        var steam = Effect(ParticlePresets.Steam(width), at, parent);
        // The effect holds the opacity level over a wisp's life, so it has to shrink away instead.
        steam.SizeOverLifetime = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));
        return steam.Add(new SmokeFx { smoke = steam });
    }

    private static SoundSource SilentLoop(Sound clip, Node node) =>
        node.Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = 0 });
}
