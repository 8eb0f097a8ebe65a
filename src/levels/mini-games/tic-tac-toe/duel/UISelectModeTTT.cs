/*
 * Lets the player choose a board size and tells the level through OnOpenMode. OnInitUISelectMode
 * paints the lock states from Prefs and hooks up the buttons. A tap on an open size is passed on
 * at once, while a locked one goes through a video first, whose callback saves the unlock.
 */
using Dellamy.Game;

namespace Alvenor;

/// <summary>The board picker: 3 by 3 is always open; the larger boards open for one rewarded video each, once.</summary>
public sealed class UISelectModeTTT : Component
{
    public const string Map66 = "map66", Map99 = "map99";

    public required ButtonUnlockMode btnMode33, btnMode66, btnMode99;

    public Callbacks<MapMode> OnOpenMode { get; } = [];

    private ButtonUnlockMode[] Buttons => [btnMode33, btnMode66, btnMode99];

    /// <summary>
    /// A board counts as unlocked only when its key holds exactly 1.
    /// </summary>
    public static bool IsUnlockMode(MapMode mode) => mode switch
    {
        MapMode._6x6 => Prefs.GetInt(Map66) == 1,
        MapMode._9x9 => Prefs.GetInt(Map99) == 1,
        _ => true,
    };

    public void OnInitUISelectMode()
    {
        SetUpUnlockMode();
        foreach (var button in Buttons)
            button.OnSelectMode.Add(OnSelectMode);
    }

    public void SetUpUnlockMode()
    {
        btnMode33.SetUnlockMode(true);
        btnMode66.SetUnlockMode(IsUnlockMode(MapMode._6x6));
        btnMode99.SetUnlockMode(IsUnlockMode(MapMode._9x9));
    }

    public void OnSelectMode(MapMode mode)
    {
        AudioManager.PlaySFX(CommonSound.Click);
        if (IsUnlockMode(mode))
        {
            OnOpenMode.Invoke(mode);
            return;
        }
        AdsManager.ShowVideo(AdsPos.UnlockTheme, () =>
        {
            var key = mode switch
            {
                MapMode._9x9 => Map99,
                MapMode._6x6 => Map66,
                _ => null,
            };
            if (key is null)
                return;
            Prefs.SetInt(key, 1);
            Prefs.Save();
            // The enum value doubles as the index, so Buttons must keep the order of MapMode: _6x6
            // is 1 and finds btnMode66.
            Buttons[(int)mode].SetUnlockMode(true);
            OnOpenMode.Invoke(mode);
        });
    }
}
