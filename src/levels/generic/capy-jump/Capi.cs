/*
 * Drives the capybara's body through its velocity: OnMove rewrites the sideways part each frame
 * and keeps the vertical part, which OnJump and OnGetBooster set. OnInit comes first, since it
 * stores the normal gravity and makes the body dynamic, and OnFrame does nothing until then.
 * OnEquipJetpack hands over to OnGetBooster, whose delayed callback ends the flight. IsDead stops
 * steering and bounces until Revive clears it.
 */
using Quorrel.PetGame;

namespace Orvick.PetGame.CapyJump;

/// <summary>The capybara: it bounces on what it lands on, is steered sideways, and wraps round the screen's sides.</summary>
public sealed class Capi : PellinUnit
{
    public const string ANIM_JUMP = CapybaraClips.Jump;
    public const string ANIM_FALL = CapybaraClips.JumpHold;
    public const string ANIM_DEAD = CapybaraClips.Fall;
    public const string ANIM_DEAD_LOOP = CapybaraClips.FallLoop;
    public const string ANIM_JETPACK = CapybaraClips.Rocket;

    /// <summary>Below this, a steering value neither turns nor moves the capybara.</summary>
    private const float DeadBand = 0.1f;

    public required Body2D rb;
    public required Skeleton skeletonAnim;

    /// <summary>What the trampoline's somersault turns.</summary>
    public Node skeTransform = null!;

    /// <summary>What turns to face the way it goes.</summary>
    public required Node look;

    public required Node hitEff;
    public float moveSpeed = 4, jumpForce = 8.5f;
    public required Node jetpackParent;
    /// <summary>
    /// Zero until OnInit reads it from the body; JumpHeight divides by it, so that height means
    /// nothing earlier.
    /// </summary>
    public float initGravity;
    public Booster? booster;

    /// <summary>The length of the fall that comes before its loop; known once a run starts.</summary>
    public float timeAnimDead;

    public bool IsDead { get; private set; }
    public bool CanDie { get; private set; } = true;
    /// <summary>
    /// Strictly below zero, so a body at rest or rising does not count and passes up through a
    /// ledge without bouncing.
    /// </summary>
    public bool IsFalling => rb.Velocity.Y < 0;
    public bool IsEquipBooster => booster is not null;

    /// <summary>How high a plain bounce lifts it.</summary>
    public float JumpHeight => jumpForce * jumpForce / (2 * -Physics.Gravity.Y * initGravity);

    private static LevelDJ Level => LevelDJ.Ins;

    public void OnInit()
    {
        CanDie = true;
        initGravity = rb.GravityScale;
        skeTransform = skeletonAnim.Node;
        rb.Kind = BodyKind.Dynamic;
        if (skeletonAnim.Rig.FindClip(ANIM_DEAD) is { } dead)
            timeAnimDead = dead.Duration;
    }

    protected override void OnFrame()
    {
        if (LevelPetBase.instance is not { IsAllowInteract: true } || IsDead || rb.Kind != BodyKind.Dynamic)
            return;
        OnMove();
        if (IsFalling && !IsEquipBooster)
            ChangeAnim(ANIM_FALL, true);
    }

    public void ChangeAnim(string animName, bool isLoop)
    {
        // A clip already playing is left alone, as OnFrame asks for the fall on every frame and
        // would otherwise keep restarting it.
        if (skeletonAnim.Current()?.Clip.Name != animName)
            skeletonAnim.Play(animName, isLoop);
    }

    private void OnMove()
    {
        var t = MovementController.Ins.X;
        var velocity = new Vec2(moveSpeed * t, rb.Velocity.Y);
        if (MathF.Abs(t) >= DeadBand)
        {
            look.LocalEuler = t < 0 ? new Vec3(0, 180, 0) : Vec3.Zero;
            var edge = Level.WidthScreen;
            // The side is checked together with the direction, so a capybara just moved to the
            // right edge while going left is not sent straight back.
            if (t < 0 && Node.X <= -edge)
                Node.X = edge;
            else if (t > 0 && Node.X >= edge)
                Node.X = -edge;
        }
        rb.Velocity = velocity;
    }

    public void OnJump(float multi)
    {
        if (IsDead || !IsFalling)
            return;
        skeletonAnim.Play(ANIM_JUMP, false);
        // Height grows with the square of the speed, so a multi of 1.5 lifts 2.25 times as high as
        // a plain bounce.
        rb.Velocity = new(rb.Velocity.X, jumpForce * multi);
    }

    /// <summary>A somersault backwards.</summary>
    public void OnTrampoline() =>
        skeTransform.LocalRotateTo(skeTransform.LocalEuler.Z - 360, 1.5f, Turn.Full);

    public void PlayHitEff()
    {
        hitEff.Active = true;
        this.WaitToDo(() => hitEff.Active = false, 0.41666666f);
    }

    public void OnDead(Sound? clip)
    {
        // CanDie is false while a jetpack is worn, so a hit then is ignored; OnLose does not ask
        // it and ends the run regardless.
        if (!CanDie || IsDead)
            return;
        IsDead = true;
        AudioManager.PlaySFX(clip);
        AudioManager.PlaySFX(Level.fallSfx);
        skeletonAnim.Play(ANIM_DEAD, false);
        skeletonAnim.Queue(ANIM_DEAD_LOOP, true);
        rb.Velocity = Vec2.Zero;
    }

    public void OnLose()
    {
        if (IsDead)
            return;
        IsDead = true;
        rb.Velocity = Vec2.Zero;
    }

    /// <summary>Back in play after a save-me: alive, standing still at a point, and about to fall onto what is below it.</summary>
    public void Revive(Vec2 at)
    {
        IsDead = false;
        CanDie = true;
        rb.GravityScale = initGravity;
        Node.Position = at.WithZ(Node.Z);
        rb.Velocity = Vec2.Zero;
        ChangeAnim(ANIM_FALL, true);
    }

    public void OnEquipJetpack(Jetpack jetpack)
    {
        if (IsEquipBooster)
            return;
        AudioManager.PlaySFX(Level.jetpackSfx);
        ChangeAnim(ANIM_JETPACK, true);
        jetpack.canUse = false;
        jetpack.OnEquip();
        jetpack.PlatformHolder = null;
        // Set before OnGetBooster, which reads it for the length of the flight and for what to
        // drop afterwards.
        booster = jetpack;
        CanDie = false;
        jetpack.Node.SetParent(jetpackParent, keepWorldPose: false);
        jetpack.Node.LocalPosition = Vec3.Zero;
        jetpack.Node.LocalEuler = new(0, 0, -90);
        OnGetBooster(false, 1.5f);
    }

    public void OnGetBooster(bool isUseGra, float multi)
    {
        // Without gravity the climb keeps its speed: a jumpForce of 10.5 and a multi of 1.5 give
        // 15.75 units a second until the callback.
        rb.GravityScale = isUseGra ? initGravity : 0;
        rb.Velocity = new(rb.Velocity.X, jumpForce * multi);
        // Held apart from the field so the callback drops the booster this flight began with; with
        // none worn, the wait is zero.
        var worn = booster;
        this.WaitToDo(() =>
        {
            ChangeAnim(ANIM_FALL, true);
            rb.GravityScale = initGravity;
            worn?.OnDrop();
            booster = null;
            CanDie = true;
        }, worn?.boosterTime ?? 0);
    }
}
