namespace Quorrel.Home;

/// <summary>The cover over the pet room while it loads or is locked.</summary>
public sealed class UIHomeBackgroundPet : UIHomeBackgroundSimple
{
    public required Node _loadingObj;
    public required UiImage _loadingImgFill;
    public required Node _lockedObj;
    public required Label _txtLock;

    /// <summary>Its text takes the level that unlocks the room.</summary>
    public required string _txtLockKeyLocalize;

    public Node LoadingObj => _loadingObj;
    public Node LockedObj => _lockedObj;

    public void SetProgress(float value) => _loadingImgFill.Fill = value;

    protected override void OnEnabled() =>
        _txtLock.Bind(_txtLockKeyLocalize, RemoteConfigManager.instance.GetValue(TypeRemoteConfig.unlock_pet_room_after_lv));
}
