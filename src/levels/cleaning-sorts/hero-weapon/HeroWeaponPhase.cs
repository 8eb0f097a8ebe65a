namespace Alvenor;

/// <summary>One piece of gear to build: its parts slide in, and when every one is on a place it glows and flies off.</summary>
public class HeroWeaponPhase : Component
{
    public HeroWeaponMove[] weaponMoves = [];
    public required HeroWeaponPartController[] weaponParts;
    public Node? parentTf;
    public Vec2 endPos;
    public float duration = 1.5f;
    public bool isFinalPhase;

    /// <summary>Raised when a phase that is not the last ends; the scene binds its effects to it.</summary>
    public Callbacks OnEndPhaseEvent { get; } = [];

    private Action? OnEndPhase;
    private bool isEnding;

    public void StartPhase(Action onEndPhase)
    {
        OnEndPhase = onEndPhase;
        // A phase's gear waits out of sight until its turn.
        parentTf?.Active = true;
        foreach (var part in weaponParts)
        {
            part.IsBlocked = true;
            part.OnCheckWin.Add(CheckEndPhase);
        }
        foreach (var move in weaponMoves)
            move.MoveToInitPos(() =>
            {
                if (isEnding)
                    return;
                foreach (var part in weaponParts)
                    part.IsBlocked = false;
            });
    }

    public virtual void CheckEndPhase()
    {
        // A part left loose may be placed again while the gear is leaving: the phase still ends only once.
        if (isEnding || !weaponParts.All(part => part.IsCorrect))
            return;
        isEnding = true;
        foreach (var part in weaponParts)
            part.IsBlocked = true;
        StartRoutine(EndPhase(OnEndPhase));
    }

    public virtual IEnumerator EndPhase(Action? onEnd)
    {
        if (isFinalPhase)
        {
            onEnd?.Invoke();
            yield break;
        }
        OnEndPhaseEvent.Invoke();
        yield return Wait.RealTime(1);
        if (parentTf is null)
            yield break;
        parentTf.MoveTo(endPos.WithZ(0), duration).OnComplete(() =>
        {
            parentTf.Active = false;
            onEnd?.Invoke();
        });
    }
}
