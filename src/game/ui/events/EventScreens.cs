using Quorrel.Narrative;
using Quorrel.UI;

namespace Quorrel.Home;

/// <summary>Makes the templates of the events, their chests, the story letters and the survey known by key.</summary>
public static class EventScreens
{
    public static void Register()
    {
        ChestLayout.Register();
        SurveyLayout.Register();
        StoryLetterLayout.Register();
        Assets.Register(UIListLevelEventQuorrel.LevelDetailsKey, () => LevelDetailsLayout.Template().Node);
    }

    /// <summary>Registers each event's tab, banner and button, and gives the events back.</summary>
    public static IReadOnlyList<QuorrelEventSO> WithScreens(this IReadOnlyList<QuorrelEventSO> events)
    {
        foreach (var eventSO in events)
        {
            Assets.RegisterTemplate(eventSO.assetTabControl, root => EventTabLayout.Build(root, eventSO));
            Assets.RegisterTemplate(eventSO.assetPopupEventBanner, root => EventBannerLayout.Build(root, eventSO));
            Assets.RegisterTemplate(eventSO.assetButtonSelectEvent, root => EventParts.BuildButton(root, eventSO));
        }
        return events;
    }
}
