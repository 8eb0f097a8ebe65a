using Dellamy.Game;

namespace Vantosh.SpecialLevels.UI;

/// <summary>A panel over an extra level, which a scene can wire to go away at the end of the game.</summary>
public class UISelectLevelSpecialExtra : Component
{
    public void Evt_EndGame()
    {
        Node.Active = false;
        AdsManager.ShowBanner(BannerPos.None);
    }

    public virtual void Close()
    {
        StopAllRoutines();
        Node.Destroy();
    }
}
