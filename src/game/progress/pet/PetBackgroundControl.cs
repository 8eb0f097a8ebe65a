namespace Quorrel.Game;

/// <summary>Shows the room that the pet has been given, or its own.</summary>
public sealed class PetBackgroundControl : Component
{
    public required Node _bgrContainer;

    /// <summary>Seen while no background is worn.</summary>
    public required Node _defaultRoom;

    private PetEquipableBackgroundSO? _itemSO;
    private AssetHandle<PetBackground>? pending;
    private PetBackground? _petBackground;

    public bool IsShow { get; private set; } = true;
    public bool IsDoneApply => pending is null;
    public float ApplyProgress => IsDoneApply ? 1 : 0;

    /// <summary>The old room stays until the new one is ready. Of several requests under way, the last one wins.</summary>
    public async Task ApplyPetBackground(PetEquipableBackgroundSO item)
    {
        if (item == _itemSO)
            return;
        _itemSO = item;
        var load = pending = Assets.Load<PetBackground>(item.assetBgr);
        var template = await load;
        if (load == pending && !IsDestroyed)
            Replace(template?.Copy(_bgrContainer));
        load.Release();
    }

    public void ClearPetBackground()
    {
        _itemSO = null;
        Replace(null);
    }

    public void ShowImmediate() => SetShown(true);

    public void HideImmediate() => SetShown(false);

    private void Replace(PetBackground? room)
    {
        _petBackground?.Node.Destroy();
        (_petBackground, pending) = (room, null);
        SetShown(IsShow);
    }

    private void SetShown(bool isShow)
    {
        IsShow = isShow;
        _petBackground?.Node.Active = isShow;
        _defaultRoom.Active = isShow && _petBackground is null;
    }
}
