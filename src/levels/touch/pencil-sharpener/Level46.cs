/*
 * Lets the player drag pencils between four rows and a sharpener until their lengths run in order.
 * A touch picks a pencil, a drag moves it, and a lift swaps it with the pencil of a nearby row or
 * sends it back. PencilGoingToHolo and PencilQuitingHolo mark the stay in the sharpener through
 * isHoloFree and the shavings' sorting order. SetPencilStatus records a row's state and then tests
 * for the win.
 */
namespace Dellamy.Game.Level46;

/// <summary>Sharpen four pencils and lay them down in order of length.</summary>
public sealed class Level46 : PommerLevelBase
{
    private const int GrindingOrder = 11, RestingOrder = 9, ShavingsPerPencil = 16;

    public required Node trBox;

    /// <summary>At least two pencils' worth, hidden at first: the first half from the longest pencil, the rest from the next.</summary>
    public required SpriteRenderer[] srBoxLeft;

    /// <summary>The first grinds.</summary>
    public required Sound[] audioClips;
    public required List<PencilMask> pencilMasks;

    /// <summary>The rows, from the top.</summary>
    public required List<PencilConfig> pencilConfigs;

    private Dictionary<PencilStatus, PencilMask> dictPencilMasks = [];

    public Dictionary<int, PencilConfig> dictPencilConfigs { get; private set; } = [];
    public bool isHoloFree { get; private set; }

    /// <summary>The row of the pencil that is being worked with, or -1.</summary>
    public int currentPencilSelected { get; private set; } = -1;

    public static Level46 Instance => (Level46)instance;

    private Level46Pencil? Held => gobTouchSelected?.Find<Level46Pencil>();

    /// <summary>
    /// CheckWin runs only from here and reads the rows' lengths, so a row needs its right
    /// pencilLength before its status is set. An unknown index is ignored.
    /// </summary>
    public void SetPencilStatus(int pencilIndex, PencilStatus pencilStatus)
    {
        if (!dictPencilConfigs.TryGetValue(pencilIndex, out var row))
            return;

        row.pencilStatus = pencilStatus;
        CheckWin();
    }

    public PencilMask GetMaskConfigByStatus(PencilStatus pencilStatus) => dictPencilMasks[pencilStatus];

    public void PencilGoingToHolo() => StartRoutine(Grinding());

    public void PencilQuitingHolo()
    {
        foreach (var shaving in srBoxLeft)
            shaving.SortingOrder = RestingOrder;
        isHoloFree = true;
    }

    public void BreakPencil()
    {
        currentPencilSelected = -1;
        RemoveSelected();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isHoloFree = true;
        dictPencilMasks = pencilMasks.ToDictionary(mask => mask.PencilStatus);
        // Keys run from 0 to 3, from the top row down; rows past the fourth are left out.
        dictPencilConfigs = pencilConfigs.Take(4).Index().ToDictionary(row => row.Index, row => row.Item);
        foreach (var (key, row) in dictPencilConfigs)
            row.Init(key);
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        if (Held is not { } pencil)
            return;

        if (dictPencilConfigs[pencil.index].pencilStatus is PencilStatus.GoingHolo or PencilStatus.HoloOuting)
        {
            RemoveSelected();
            return;
        }

        // While a row has a status other than the two static ones, only the pencil already
        // selected may be taken up again.
        var isBusy = dictPencilConfigs.Values.Any(row => row.pencilStatus is not (PencilStatus.Static or PencilStatus.StaticCompleted));
        if (!isBusy)
            currentPencilSelected = pencil.index;
        else if (pencil.index != currentPencilSelected)
        {
            // Another pencil is still in the sharpener: this one stays put, and says so.
            Refusal.Play(pencil.Node);
            RemoveSelected();
            return;
        }

        pencil.OnDrag();
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        var move = TakeMove();
        Held?.OnMove(move);
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        if (Held is not null && dictPencilConfigs.TryGetValue(currentPencilSelected, out var from))
        {
            var y = from.gobPencil.Node.Y;
            // The first other row resting less than 0.6 away in height swaps pencils with this
            // one: 0.5 away swaps, 0.7 away sends the pencil back to its own row.
            if (dictPencilConfigs.Values.FirstOrDefault(row => row != from && Math.Abs(row.postStatic.Y - y) < 0.6f) is { } to)
            {
                var (pencil, length) = (to.gobPencil, to.pencilLength);
                to.SetPencil(from.gobPencil, from.pencilLength);
                from.SetPencil(pencil, length);
            }
            else
                from.SetPencil(from.gobPencil, from.pencilLength);
            currentPencilSelected = -1;
        }

        base.UpEvent(screenPos);
    }

    private IEnumerator Grinding()
    {
        isHoloFree = false;
        foreach (var shaving in srBoxLeft)
            shaving.SortingOrder = GrindingOrder;
        // Moved while gobTouchSelected still points at it. Once it is let go, a later lift finds
        // nothing held, so currentPencilSelected stays set for the length read below.
        gobTouchSelected?.SetParent(trBox);
        RemoveSelected();
        var length = dictPencilConfigs[currentPencilSelected].pencilLength;
        yield return Wait.Seconds(0.5f);

        AudioManager.PlaySFX(audioClips[0]);
        trBox.PunchPosition((0.05f, 0.1f, 0), 3.5f, vibrato: 100);
        Haptics.PlayContinuous(0.1f, 0.1f, 3.5f);
        yield return Wait.Seconds(1);

        if (length is 3 or 4)
        {
            // Length 4 skips none and shows shavings 0 to 15; length 3 skips 16 and shows 16 to
            // 31. At 0.08 seconds each, that takes about 1.28 seconds.
            foreach (var shaving in srBoxLeft.Skip(length == 4 ? 0 : ShavingsPerPencil).Take(ShavingsPerPencil))
            {
                shaving.Node.Active = true;
                shaving.Node.LocalPosition = (Rng.Range(0.24f, 2.98f), -2.11f, -0.04f);
                shaving.Node.LocalMoveYTo(Rng.Range(-0.2f, 0.1f) - 3.25f, 0.1f);
                yield return Wait.Seconds(0.08f);
            }
        }
        else
            yield return Wait.Seconds(1);

        // Ends the buzz before its 3.5 seconds are up: about 2.3 seconds in for lengths 3 and 4,
        // and 2 seconds in for the others.
        Haptics.StopContinuous();
    }

    private void CheckWin()
    {
        if (dictPencilConfigs.Count < 4)
            return;

        var (first, last) = (dictPencilConfigs[0], dictPencilConfigs[3]);
        if (first.pencilLength is not (1 or 4) && last.pencilLength is not (1 or 4) || first.pencilStatus != PencilStatus.StaticCompleted)
            return;

        var (count, previous) = (1, first.pencilLength);
        // A row counts only if it is completed and its length is one away from the last counted
        // row's. Lengths 4, 3, 2, 1 count to 4 and win; 2, 3, 4, 1 pass the test of the ends but
        // stop at 3, as 1 is three away from 4.
        for (var k = 1; k < 4; k++)
        {
            var row = dictPencilConfigs[k];
            if (row.pencilStatus == PencilStatus.StaticCompleted && Math.Abs(row.pencilLength - previous) == 1)
                (count, previous) = (count + 1, row.pencilLength);
        }

        if (count == 4 && !isWinLevel)
        {
            isWinLevel = true;
            EndGame();
        }
    }
}
