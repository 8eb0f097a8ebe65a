using Quorrel.UI;

namespace Quorrel.Home;

/// <summary>Makes the templates of the events, their chests and the survey known by key.</summary>
public static class EventScreens
{
    public static void Register()
    {
        ChestLayout.Register();
        SurveyLayout.Register();
    }
}
