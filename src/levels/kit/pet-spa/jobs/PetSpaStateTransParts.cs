namespace Vantosh.Levels.PetSpa;

/// <summary>A job of many pieces of the coat, each taken off on its own: done once the last is gone.</summary>
public abstract class PetSpaStateTransParts<TPart> : PetSpaStateTransitionAbstract where TPart : Component
{
    private int _countGone;

    public override bool IsDone => _countGone >= Parts.Count;

    /// <summary>The pieces to take off.</summary>
    protected abstract IReadOnlyList<TPart> Parts { get; }

    /// <summary>Sets a piece up to report when it is gone.</summary>
    protected abstract void SetUpPart(TPart part, Action<TPart> onGone);

    /// <summary>Reports the job, once the last piece is gone.</summary>
    protected abstract void OnAllGone();

    protected override void OnSetUp()
    {
        foreach (var part in Parts)
        {
            SetUpPart(part, OnPartGone);
            part.Enabled = false;
        }
        _countGone = 0;
    }

    protected override void OnActivate()
    {
        foreach (var part in Parts)
            part.Enabled = true;
    }

    private void OnPartGone(TPart part)
    {
        _countGone++;
        if (!IsDone)
            return;
        ShowPositive();
        OnAllGone();
    }
}
