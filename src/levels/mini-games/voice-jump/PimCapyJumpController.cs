/*
 * Steers the capybara and decides how its run ends. OnFrame hands each frame to TapControl or
 * VoiceControl, which push the physics body. The contact callbacks maintain isGrounded and
 * isCanFall for that steering, while the trigger callback scores food and settles a win or a
 * death. Once isDeath is set, the frame, contact and trigger callbacks do nothing; isWin stops the
 * steering and the landing logic.
 */
namespace Alvenor;

/// <summary>
/// The capybara of the course. Under taps, holding charges a jump of up to three times its strength and letting go
/// leaps; under voice, talking walks it on and a loud sound makes it jump. It eats food, wins at the flag, and is out at a
/// blade or in the water.
/// </summary>
public sealed class PimCapyJumpController : JuppBehaviour
{
    public const string ANIM_JUMP = "4-HAPPY-EXTRA/jump";
    public const string ANIM_IDLE = "3-NORMAL/idle-stand";
    public const string ANIM_FALL = "4-HAPPY-EXTRA/jump-fall";
    public const string ANIM_DEATH = "4-HAPPY-EXTRA/jump-fall-loop";
    public const string ANIM_WIN = "4-HAPPY-EXTRA/idle-dance";
    public const string ANIM_WALK = "4-HAPPY-EXTRA/walk";
    public const string ANIM_JUMP_HOLD = "4-HAPPY-EXTRA/jump-hold";
    public const string GROUND_TAG = "Dellamy";
    public const float MAX_MULTIPLIER_JUMP = 3;
    public const int FINAL_SCORE = 200;
    public const int FOOD_SCORE = 100;

    /// <summary>
    /// Compared with node names, which VoiceJumpScene sets from these constants.
    /// BridgePartController repeats the DeathZone text in a constant of its own, so the two must
    /// change together.
    /// </summary>
    public const string CapyName = "Capy", Trap = "Trap", Food = "Food", DeathZone = "DeathZone", Win = "Win";

    /// <summary>The top of the walking band, in decibels.</summary>
    private const float EndDBWalk = -9;
    private const float DeathDelay = 0.1f;

    public required PetGameVoiceJump petGameVoiceJump;
    public required Body2D rb;
    public required Skeleton skeAnim;
    public required SoundSource audioSource;
    public required PimObjectFollowToOther camFollower;
    public required VoiceController voiceController;
    public required ParticleEmitter jumpEffect;
    public required Sound jumpSfx;
    public required Sound deathSfx;
    public required Sound fallWaterSfx;
    public required Sound eatSfx;

    /// <summary>The layer of the interface that swallows presses; the game's interface stands on the default one.</summary>
    public int UILayer = Layers.Default;

    /// <summary>
    /// VoiceJumpScene replaces both jump forces, maxJumpForceVoice, startDBJump, walkForce and
    /// maxSpeed, so changing those defaults here leaves its course as it is.
    /// </summary>
    public Vec2 jumpForce = (2, 100);
    public Vec2 jumpForceVoice = (1, 100);
    public float maxJumpForceVoice = 4;
    public float startDBJump = -15;
    public float endDBJump = 10;
    public float walkForce = 4.4f;
    public float startDBWalk = -60;
    public float maxSpeed = 4;
    public float multiplierJump = 1;

    public bool isGrounded;
    public bool isDeath;
    public bool isPressedJump;
    public bool isWin;
    public bool isCanFall;
    public int numScore;
    public string currentAnim = "";

    public void PlayAnim(string name, bool loop)
    {
        // VoiceControl asks for a clip on each frame, so only a change of name reaches the
        // skeleton. Asking again for a finished one-shot does not replay it.
        if (currentAnim == name)
            return;
        skeAnim.Play(name, loop);
        currentAnim = name;
    }

    protected override void OnFirstFrame() => PlayAnim(ANIM_IDLE, loop: true);

    protected override void OnFrame()
    {
        if (isDeath || isWin || !petGameVoiceJump.IsAllowInteract || !petGameVoiceJump.IsStartPlay)
            return;
        // Read afresh each frame because FallBackToTap can turn a voice run into a tap run midway;
        // None steers nothing.
        switch (petGameVoiceJump.ControlType)
        {
            case TypeControl.Tap:
                TapControl();
                break;
            case TypeControl.Voice:
                VoiceControl();
                break;
        }
    }

    /// <summary>A press that lands on the overlay's buttons is meant for them.</summary>
    public bool IsTouchToUI() => PointerRouter.UiAt(Input.Pointer) is { } hit && hit.Layer == UILayer;

    protected override void OnContactBegan(Contact2D contact)
    {
        if (isDeath || isWin || contact.OtherNode.Tag != GROUND_TAG)
            return;
        isCanFall = false;
        isGrounded = true;
        jumpEffect.Play();
        rb.Velocity = Vec2.Zero;
        PlayAnim(ANIM_IDLE, loop: true);
    }

    protected override void OnContactStayed(Contact2D contact)
    {
        // Stepping from one plank to the next can end the old contact after the new one began,
        // which clears isGrounded; the contact that remains sets it again here.
        if (!isDeath && !isWin && contact.OtherNode.Tag == GROUND_TAG)
            isGrounded = true;
    }

    protected override void OnContactEnded(Contact2D contact)
    {
        if (isDeath || contact.OtherNode.Tag != GROUND_TAG)
            return;
        isGrounded = false;
        isCanFall = true;
        PlayAnim(ANIM_JUMP, loop: false);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (isDeath)
            return;
        switch (other.Node.Name)
        {
            case Trap:
                // Set before the delayed StartDeath, so that another trigger during the wait
                // cannot start a second death.
                isDeath = true;
                audioSource.PlayOnce(deathSfx);
                PlayFall();
                StartDeath();
                break;
            case Food:
                numScore += FOOD_SCORE;
                petGameVoiceJump.SetScore(numScore);
                audioSource.PlayOnce(eatSfx);
                other.Node.Active = false;
                break;
            case DeathZone:
                isDeath = true;
                camFollower.BlockFollowing();
                StartDeath();
                break;
            case Win when !isWin:
                isWin = true;
                PlayAnim(ANIM_WIN, loop: true);
                numScore += FINAL_SCORE;
                petGameVoiceJump.SetScore(numScore);
                petGameVoiceJump.WinGame();
                break;
        }
    }

    private void TapControl()
    {
        if (Input.PointerPressed && isGrounded && !IsTouchToUI())
            isPressedJump = true;
        // The charge grows by one for each second held and tops out after two. Half a second gives
        // about 1.5, which turns a jumpForce of (1.6, 5) into (2.4, 7.5).
        if (isPressedJump)
            multiplierJump = Math.Clamp(multiplierJump + GameTime.Delta, 1, MAX_MULTIPLIER_JUMP);
        if (Input.PointerReleased && isGrounded && !IsTouchToUI())
        {
            isPressedJump = false;
            jumpEffect.Play();
            audioSource.PlayOnce(jumpSfx);
            rb.AddImpulse(jumpForce * multiplierJump);
            multiplierJump = 1;
        }
        // Past the top of the leap the pose changes once: leaving the ground arms isCanFall, and
        // it is cleared here or on landing.
        if (rb.Velocity.Y < 0 && !isGrounded && isCanFall)
        {
            isCanFall = false;
            PlayAnim(ANIM_JUMP_HOLD, loop: false);
        }
    }

    private void VoiceControl()
    {
        var decibels = voiceController.DBVal;
        // With the scene's startDBJump of -8, a reading of -5 jumps, -20 walks, and -8.5 falls
        // between the bands and idles. Lowering the start to -9 or less makes the bands overlap,
        // so one reading would both jump and meet the walking limit.
        if (decibels >= startDBJump && decibels <= endDBJump && isGrounded)
            rb.AddImpulse(jumpForceVoice);
        if (decibels >= startDBWalk && decibels <= EndDBWalk)
        {
            PlayAnim(ANIM_WALK, loop: true);
            rb.AddForce((walkForce, 0));
            if (isGrounded && rb.Velocity.Length > maxSpeed)
                rb.Velocity = rb.Velocity.Normalized * maxSpeed;
        }
        else
        {
            PlayAnim(ANIM_IDLE, loop: true);
        }
        // Shortens the velocity but keeps its direction: under a limit of 9, (5, 12) of length 13
        // becomes about (3.46, 8.31).
        if (!isGrounded && rb.Velocity.Length > maxJumpForceVoice)
            rb.Velocity = rb.Velocity.Normalized * maxJumpForceVoice;
    }

    private void PlayFall()
    {
        PlayAnim(ANIM_FALL, loop: false);
        var fallMs = (int)(skeAnim.Duration(ANIM_FALL) * 1000);
        // StartDeath asks for the same loop after its own delay. Whichever timer fires first
        // switches the clip, and PlayAnim ignores the other.
        this.WaitToDo(() => PlayAnim(ANIM_DEATH, loop: true), fallMs / 1000f);
    }

    private void StartDeath() => this.WaitToDo(() =>
    {
        // A static body no longer moves, so the capybara stays where the delay left it while the
        // loss is reported.
        rb.Kind = BodyKind.Static;
        PlayAnim(ANIM_DEATH, loop: true);
        audioSource.PlayOnce(fallWaterSfx);
        petGameVoiceJump.LoseGame(true);
    }, DeathDelay);
}
