/*
 * Shows a row of save cells above a back button and fills them from the save records. Init pairs
 * records with cells by position, so record 0 belongs to slot 0, and picks the cell's Init
 * overload by whether the record is filled. Layout has to run before Init, because it assigns the
 * back button and builds the cells' own controls.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Legacy.Saves;
using static Hearthmarch.Core.Ui.Kit.Kit;
using static Hearthmarch.Legacy.Screens.OlderKit;

namespace Hearthmarch.Legacy.Screens.Menu;

/// <summary>The menu's page of save slots.</summary>
public sealed class LoadGameSubscreen : ABaseScreen
{
    private readonly List<SaveCellComponent> saveCellComponentList =
        [.. Enumerable.Range(0, SaveService.CELLS_COUNT).Select(slot => new SaveCellComponent(slot))];

    private Button backButton = null!;

    public void Init(Action back, List<CommonCellSaveData> records, Action<int> clear, Action<int> play, Action<int> newGame)
    {
        backButton.OnClick(back);
        // Zip would stop at the shorter list without a word. On a mismatch no cell is set up, but
        // the back button already works.
        if (records.Count != saveCellComponentList.Count)
        {
            Log.Error("Cell data or save cell components setup incorrectly");
            return;
        }

        foreach (var (record, cell) in records.Zip(saveCellComponentList))
        {
            if (record.isFilled)
            {
                cell.Init(record.isFilled, $"{record.missionFinished}", $"{record.lastModified:G}", play, clear);
            }
            else
            {
                cell.Init(record.isFilled, newGame);
            }
        }
    }

    protected override UiNode Layout() =>
        Overlay(
            Dim(0.4f),
            Panel(
                    Localized("choose_slot", Style.Title),
                    Row(Space.Wide, saveCellComponentList.Select(cell => cell.Build())),
                    LocalizedButton("back", out backButton, ButtonKind.Plain))
                .At(Anchor.Center));
}
