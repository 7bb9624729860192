/*
 * Runs the paint board: the grid reports touched cells, the palette sets the picked colour, and
 * each changed cell puts a copy of the whole board on the undo stack. Saving turns the colours
 * into palette indices, stores them locally, tells listeners through DotDraw_Update and, when
 * saves are in use, sends them to the server. Each opening starts with an empty undo stack and
 * loads the stored picture if there is one.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Utilities;
using Zindora.Economy;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Paint;

/// <summary>The paint board's screen: cells, palette, undo, clear and save.</summary>
public sealed class DotDrawController() : Popup(default)
{
    private const int UndoDepth = 15;
    private const int FirstColor = 3;

    /// <summary>The board after each change.</summary>
    private readonly LimitedStack<Color[]> drawStack = new(UndoDepth);

    /// <summary>In the order of the picture.</summary>
    public IReadOnlyList<DotCell> DotCells { get; } = [.. Enumerable.Range(0, DotPicture.Cells).Select(_ => new DotCell())];

    /// <summary>
    /// Starts at the same index the palette marks as picked, 3, which is the red 0xEE3B3B because
    /// index 0 is the clear colour.
    /// </summary>
    public Color PickedColor { get; private set; } = ColorContainer.GetColor(FirstColor);

    /// <summary>Whether anything has been painted since it opened.</summary>
    public bool HasChangedDraw { get; private set; }

    public void AddDrawStack()
    {
        HasChangedDraw = true;
        // The colours are copied out, since the cells themselves are changed in place by later
        // strokes.
        drawStack.Push([.. DotCells.Select(cell => cell.Color)]);
    }

    protected override void Build()
    {
        base.Build();
        Title.With(new EditorTableLabel(Title, EditorTableText.PaintBoard));
        // The grid holds these same cell objects, so a colour set in Paint is what it draws next.
        Body.Add("Cells", new DotGrid(DotCells, Paint));
        Body.Add("Palette", new PaletteSystem(FirstColor, color => PickedColor = color));
        var buttons = Body.Row(10).FillWidth();
        buttons.Button("Undo", EditorText.Undo, Tone.Quiet).WithIcon(Icons.Undo, 38).FillWidth().OnClick(Undo);
        buttons.Button("Clear", EditorText.Clear, Tone.Red).WithIcon(Icons.Trash, 38).FillWidth().OnClick(AskToClear);
        buttons.Button("Save", EditorText.Save).WithIcon(Icons.Check, 38).FillWidth().OnClick(Save);
    }

    protected override void OnEnable()
    {
        drawStack.Clear();
        HasChangedDraw = false;
        if (DotPicture.Stored is { } stored)
            Fill(stored.Select(ColorContainer.GetColor));
    }

    private void Paint(DotCell cell)
    {
        // The grid reports a held pointer every 2 units across cells 32 wide, so one cell is
        // touched many times in a stroke. Without this check each touch would use up an undo step.
        if (cell.Color == PickedColor)
            return;
        cell.Color = PickedColor;
        AddDrawStack();
    }

    private void Fill(IEnumerable<Color> colors)
    {
        foreach (var (cell, color) in DotCells.Zip(colors))
            cell.Color = color;
    }

    private void Undo()
    {
        // The top of the stack is the board as it stands now, so it goes first and the one beneath
        // is painted back: with A, B and C stacked, C is dropped and B returns.
        if (drawStack.Count > 0)
            drawStack.Pop();
        if (drawStack.Count > 0)
            Fill(drawStack.Peek());
    }

    private void AskToClear() => UIController.Current.Ask(Title.Text, EditorText.WipeBoard, Icons.Trash, () =>
    {
        GameController.TrackingLogEvent("drawboard_clear");
        Fill(Enumerable.Repeat(ColorContainer.GetColor(ColorContainer.Blank), DotPicture.Cells));
        drawStack.Clear();
    });

    private void Save()
    {
        int[] picture = [.. DotCells.Select(cell => ColorContainer.GetIndex(cell.Color))];
        // The local copy is written before the server is tried, so it remains even when the server
        // can't be reached.
        Saved.Set(ConstKey.DotDataKey_1, Generator.IntArrayToString(picture));
        EventType_MC.DotDraw_Update.Send(picture);
        if (GameController.UseSave)
            GameController.TrackingLogEvent("drawboard_update");
        if (!GameController.UseSave)
        {
            Hide();
            return;
        }
        UIBlock.ShowSpinner();
        // Both outcomes end in Close, which releases the spinner put up just before.
        ServerManager.WhenReachable(() => ServerManager.Instance.UpdatePaint(picture, _ => Close()), Close);
    }

    private void Close()
    {
        UIBlock.Release();
        Hide();
    }
}
