/*
 * Gives the frame access to a page's text and its swipeable card.
 */
namespace Quorrel.Narrative;

public sealed class UIStoryLetterPage : Component
{
    public required UISwipeable swipeable;
    public required Label txtContent;
}
