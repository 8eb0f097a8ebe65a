/*
 * Keeps one cell's digit, its verdict and its marks, and reports to the running game through
 * SudokuHost.Current. OnInit makes the cell a correct given, and HideNumber turns it into an empty
 * cell for the player. A press selects the cell, and the game later calls SetNumber, Note or Erase
 * on it. SetNumber asks the generator for the verdict, then tells the game of a mistake, of the
 * judged entry and of a possible win, in that order.
 */
using System.Globalization;

namespace Orvick.Special.Sudoku;

/// <summary>One cell of the board: a given, or a place for the player's digit or pencil marks.</summary>
public sealed class Tile : Component, ISudokuTile, IPressListener
{
    public required SpriteRenderer imgSelect;
    public required SpriteRenderer highLight;
    public required TextRenderer txtNumber;
    public List<Node> notes = [];
    /// <summary>
    /// Colour 0 marks cells related by line or box; colour 1 marks the selection and equal digits.
    /// </summary>
    public List<Color> colors = ["#FFE9B0", "#FFC93C"];
    public bool isCanEdit;

    public int CurrentNumber { get; private set; }
    public bool IsCorrect { get; private set; }
    public int IndexI { get; private set; }
    public int IndexJ { get; private set; }

    /// <summary>In the score game: this cell has scored, and scores no more.</summary>
    public bool IsAddedScore { get; set; }

    /// <summary>Flashes over the cell when a finished line or box sets off a wave.</summary>
    public SpriteRenderer? blink;

    private static ISudokuHost Level => SudokuHost.Current;

    public void OnInit(int number, int i, int j)
    {
        (CurrentNumber, IsCorrect, isCanEdit) = (number, true, false);
        Node.LocalScale = Vec3.All(Level.boardInfo.tileScale);
        txtNumber.Text = number.ToString(CultureInfo.InvariantCulture);
        txtNumber.Color = Level.defaultColor;
        (IndexI, IndexJ) = (i, j);
        SwitchSelectImg(false);
        ClearNote();
        IsAddedScore = false;
    }

    /// <summary>
    /// IsAddedScore is left as it is, so erasing a digit does not let the cell score again.
    /// </summary>
    public void HideNumber()
    {
        (isCanEdit, IsCorrect, CurrentNumber) = (true, false, 0);
        txtNumber.Text = "";
    }

    public void SetNumber(int number, bool isSfxOn)
    {
        if (!isCanEdit)
            return;
        if (isSfxOn)
            AudioManager.PlaySfx(Level.fillSfx, 0.5f);
        ClearNote();
        txtNumber.Text = number.ToString(CultureInfo.InvariantCulture);
        CurrentNumber = number;
        // The verdict must be in place before SetColor, OnEntryJudged and CheckWin, which all read
        // it.
        IsCorrect = Level.Generator.IsValid(IndexI, IndexJ, number);
        SetColor();
        Level.EraseNote(this, number);
        Node.KillTweens();
        // Both scales come from tileScale and not from the current scale, so quick entries do not
        // make the cell grow: at 0.48 it jumps to 0.552 and shrinks back.
        Node.LocalScale = Vec3.All(Level.boardInfo.tileScale * 1.15f);
        Node.ScaleTo(Level.boardInfo.tileScale, 0.15f);
        Level.OnEntryJudged(this);
        if (IsCorrect)
            Level.CheckWin();
    }

    /// <summary>
    /// Does more than colour: on a limited board a wrong digit also costs a mistake here, so a
    /// second call would charge for it twice. Without a limit a wrong digit looks like a right one.
    /// </summary>
    public void SetColor()
    {
        var limit = Level.boardInfo.isMistakeLimit;
        txtNumber.Color = !limit || IsCorrect ? Level.correctColor : Level.wrongColor;
        if (limit && !IsCorrect)
        {
            Haptics.Play(HapticPattern.MediumImpact);
            Refusal.Play(Node);
            Level.UpdateMistake();
        }
    }

    public void Erase()
    {
        if (!isCanEdit)
            return;
        HideNumber();
        ClearNote();
        Level.Generator.EraseTile(IndexI, IndexJ);
    }

    /// <summary>A pencil mark goes on an editable cell only: on a given it would wipe a digit the rules rely on.</summary>
    public void Note(int number)
    {
        if (!isCanEdit || !Level.CheckNote(this, number))
            return;
        // Marks and a digit do not share a cell, so the digit goes first, from the generator too.
        if (CurrentNumber != 0)
        {
            HideNumber();
            Level.Generator.EraseTile(IndexI, IndexJ);
        }
        notes[number - 1].Active = !notes[number - 1].Active;
    }

    public void EraseNote(int number) => notes[number - 1].Active = false;

    public void ClearNote()
    {
        foreach (var note in notes)
            note.Active = false;
    }

    public void SwitchSelectImg(bool isOn)
    {
        imgSelect.Node.Active = isOn;
        HighLight(isOn, 1);
    }

    public void HighLight(bool isOn, int index)
    {
        highLight.Color = colors[index];
        highLight.Node.Active = isOn;
    }

    /// <summary>
    /// Waits for after, then fades in, holds for delay and fades out. With 0.15, 0.05 and an after
    /// of 0.2 the flash ends at 0.55. Stopping the old tween and clearing the alpha lets a new
    /// flash start clean.
    /// </summary>
    public void Blink(float duration, float delay, float after = 0)
    {
        if (blink is null)
            return;
        blink.Node.Active = true;
        blink.KillTweens();
        blink.Color = blink.Color with { A = 0 };
        Tween.Sequence(blink).Wait(after).Append(blink.FadeTo(125 / 255f, duration)).Wait(delay).Append(blink.FadeTo(0, duration));
    }

    public void OnSelect()
    {
        // An armed hint is spent first, so that the highlighting below works from the cell as the
        // hint left it.
        Level.OnTileSelected(this);
        if (Level.TileSelecting is { } selected)
        {
            selected.SwitchSelectImg(false);
            Level.UnHighLight();
        }
        Level.TileSelecting = this;
        Level.HighLightTile(this);
        // Comes last because HighLightTile shows the selection frame for empty cells only; a
        // filled cell gets its frame here.
        SwitchSelectImg(true);
    }

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        if (Level.IsBlocked)
            return;
        AudioManager.PlaySFX(Sounds.Tap, 0.6f);
        OnSelect();
    }
}
