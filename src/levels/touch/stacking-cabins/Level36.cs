/*
 * Drags a picked cabin along its track by the pointer's vertical movement, and locks it once it is
 * pushed past the band's top. A press is accepted only when the cabins before it in CabinNames are
 * marked true in dictStackCabin, which OnFirstFrame must fill first. MoveEvent follows the
 * pointer, lets the cabin slip back or tweens it to the lock; the end of that last tween marks the
 * cabin and leads to the check for the win. A win blocks new presses and ends the game three
 * seconds later.
 */
namespace Dellamy.Game.Level36;

/// <summary>Push three cabins up their tracks, one after another, until they all lock at the top.</summary>
public sealed class Level36 : PommerLevelBase
{
    public static readonly string[] CabinNames = ["Stack1", "Stack2", "Stack3"];

    /// <summary>Local heights on a cabin's track.</summary>
    public const float BandBottom = -7, BandTop = -1.5f, LockHeight = -0.35f, StopHeight = -6.5f;

    private const float FlickSpeed = 10;

    /// <summary>Sliding, stopping (at the bottom and on locking), winning.</summary>
    public required Sound[] audioClips;
    public required Skeleton catSke;

    private Dictionary<string, bool> dictStackCabin = [];
    private float lastTimeMove;
    private bool isAudioBot;
    private bool isAudioMove;

    public bool IsLocked(string cabin) => dictStackCabin.GetValueOrDefault(cabin);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        dictStackCabin = CabinNames.ToDictionary(name => name, _ => false);
        catSke.Play("idle", loop: true);
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        if (isWinLevel)
            return;

        RemoveSelected();
        base.BeganEvent(screenPos);
        if (gobTouchSelected is not { } cabin)
            return;

        var index = Array.IndexOf(CabinNames, cabin.Name);
        // Any other picked node gives -1 and is dropped before the dictionary is read, since only
        // cabin names are keys. Stack3, at index 2, needs both Stack1 and Stack2 locked.
        if (index < 0 || CabinNames.Take(index).Any(below => !dictStackCabin[below]))
        {
            RemoveSelected();
            return;
        }

        if (index == 0)
            cabin.KillTweens();
        lastTimeMove = GameTime.Now;
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        if (gobTouchSelected is not { } cabin)
            return;

        var dy = currentMovePost.Y - lastMovePost.Y;
        var target = cabin.LocalY + dy;
        // Measured from the previous move, or from the press for the first one: 0.5 up in 0.02 s
        // gives 25, which is over FlickSpeed, so the slide sounds.
        var speed = dy / (GameTime.Now - lastTimeMove);
        if (target is >= BandBottom and <= BandTop)
        {
            isAudioBot = false;
            cabin.LocalMoveYTo(target, 0.1f).Ease(Ease.InFlash);
            if (Math.Abs(speed) > FlickSpeed)
                PlaySlide();
        }
        else if (target > BandTop)
        {
            isAudioBot = false;
            cabin.KillTweens();
            // A target of 0 is cut to -0.35, while -1 stays as it is. The follow tween is killed
            // first, or it would go on pulling the cabin to an older target.
            cabin.LocalY = Maths.Clamp(target, BandTop, LockHeight);
            if (Rng.Range(0, 10) < 3)
            {
                cabin.LocalMoveYTo(Rng.Range(-3.5f, -3f), 0.3f).Ease(Ease.OutQuad);
                PlaySlide();
            }
            else
            {
                cabin.Get<BoxShape>().Enabled = false;
                cabin.LocalMoveYTo(LockHeight, 0.3f).Ease(Ease.OutQuad).OnComplete(() => CabinsMoveDone(cabin));
            }

            // Ends the drag on both outcomes, so that later moves can't disturb the tween just
            // started; a cabin that slipped needs a new press.
            RemoveSelected();
        }
        else
        {
            cabin.LocalMoveYTo(StopHeight, 0.1f);
            // One bump for each stay below the band; a target back at BandBottom or higher arms it
            // again.
            if (!isAudioBot)
            {
                isAudioBot = true;
                AudioManager.PlaySFX(audioClips[1]);
            }
        }

        lastMovePost = currentMovePost;
        lastTimeMove = GameTime.Now;
    }

    /// <summary>Lets go of the cabin, and nothing more.</summary>
    protected override void UpEvent(Vec2 screenPos) => RemoveSelected();

    private void CabinsMoveDone(Node cabin)
    {
        dictStackCabin[cabin.Name] = true;
        cabin.Get<BoxShape>().Enabled = false;
        var rest = Node.XY;
        Node.ShakePosition((0, 0.05f, 0), 0.1f, vibrato: 1, randomness: 0.1f)
            .OnComplete(() => Node.MoveTo(rest.WithZ(0), 0.05f));
        Tween.After(this, 0.3f, () =>
        {
            AudioManager.PlaySFX(audioClips[1]);
            Haptics.Play(HapticPattern.SoftImpact);
            CheckWin();
        }, realTime: false);
    }

    private void CheckWin()
    {
        if (!dictStackCabin.Values.All(locked => locked))
            return;

        isWinLevel = true;
        catSke.Play("win", loop: false);
        AudioManager.PlaySFX(audioClips[2]);
        Tween.After(this, 3, EndGame, realTime: false);
    }

    private void PlaySlide()
    {
        // Flicks within half a second of the last slide stay silent, or a fast drag would start
        // the sound on move after move.
        if (isAudioMove)
            return;

        isAudioMove = true;
        AudioManager.PlaySFX(audioClips[0]);
        Tween.After(this, 0.5f, () => isAudioMove = false, realTime: false);
    }
}
