/*
 * Builds the survey popup in code and wires its parts into a UISurveyForm. Register files Build
 * under the form's asset key; Build makes the popup and a column, AddQuestion puts a heading and a
 * grid of answers in that column, and AddAnswer fills the grid with buttons. The components come
 * back up the same path, so the form ends up holding its groups and a group its items.
 */
namespace Quorrel.UI;

public static class SurveyLayout
{
    private const int Columns = 3;
    private const float Gap = 14, HeadingHeight = 76;

    private static readonly Vec2 AnswerSize = (270, 100);

    public static void Register() => Assets.RegisterTemplate(UISurveyForm.AssetKey, Build);

    private static void Build(Node root)
    {
        root.Rect.Place = Place.Fill();
        var popup = root.Rect.AddPopup("Popup", "SurveyTitle", height: 1560, width: 960, hue: Hue.Teal);
        var questions = popup.Panel.AddColumn(Place.Fill(60, 60, 110, 220), spacing: 24, Align.Center);
        // The initialiser runs from top to bottom, so the order of the AddQuestion lines is the
        // order on screen. Age and gender are reported by index, so moving an answer there changes
        // what its number means: "18-24" is 1.
        root.Add(new UISurveyForm
        {
            _animOpenClose = UIAnimOpenClose.AddTo(popup),
            _sectionAge = AddQuestion(questions, "age", several: false, "under-18", "18-24", "25-34", "35-44", "45-54", "55-up"),
            _sectionGender = AddQuestion(questions, "gender", several: false, "female", "male", "other"),
            _sectionLove = AddQuestion(questions, "love", several: true, "relaxing", "puzzles", "art", "sounds", "pet", "events"),
            _sectionInterestedNextUpdate =
                AddQuestion(questions, "next", several: true, "tidying", "cooking", "makeup", "outfits", "stories", "duels"),
            _btnCancel = popup.Close,
            _btnSubmit = popup.Panel.AddTextButton("Submit", "SurveySubmit", Place.Bottom(0, 125)),
        });
    }

    private static UIItemGroupSurvey AddQuestion(Component column, string id, bool several, params string[] answers)
    {
        // Rounds up to whole rows: six answers give (6 + 2) / 3 = 2 and three give 5 / 3 = 1.
        var rows = (answers.Length + Columns - 1) / Columns;
        // No gap follows the last row, so one is taken off: two rows need 76 + 2 * 114 - 14 = 290,
        // one row 176.
        var section = column.AddRect(id, Place.Sized(840, HeadingHeight + rows * (AnswerSize.Y + Gap) - Gap));
        section.AddBody($"survey-{id}", Place.TopStrip(HeadingHeight), Align.Left);
        var grid = section.AddGrid(Place.Fill(top: HeadingHeight), AnswerSize, Vec2.One * Gap, Columns);
        return section.Node.Add(new UIItemGroupSurvey
        {
            _isAllowMultipleSelection = several,
            _items = [.. answers.Select(answer => AddAnswer(grid, answer))],
            _itemConfig = new(
                0.15f, Frames.Oblong(Hue.Yellow), Frames.Oblong(Hue.Cream),
                Color.White, Color.White, Palette.Ink, Palette.SoftInk),
        });
    }

    private static UIItemSurvey AddAnswer(Component grid, string id)
    {
        var button = grid.AddTextButton(id, $"survey-{id}", Place.Sized(AnswerSize.X, AnswerSize.Y), hue: Hue.Cream);
        return button.Node.Add(new UIItemSurvey { _id = id, _btn = button, _text = button.Caption });
    }
}
