/*
 * Holds a scrolling grid of quest rows and a note that stands in for them while there are none.
 * QuestsUI calls Clear before it fills a tab, then AddRow once for each quest.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Quests;

/// <summary>What one tab of the quests screen shows: its quests in two columns, under an optional heading.</summary>
public sealed class QuestTabComponent(ScrollView list, UiNode emptyNote) : UiComponent
{
    public static UiNode Build(out QuestTabComponent tab, params IEnumerable<Node> heading) =>
        Column(Space.None, [.. heading, ScrollGrid(2, out var list)])
            .Containing(Band(Text("id_quests_none", Style.Heading)).At(Anchor.Center).Out(out UiNode emptyNote))
            .Named("QuestTab")
            .With(tab = new QuestTabComponent(list, emptyNote))
            .Grow();

    public QuestUIItem AddRow()
    {
        emptyNote.SetActive(false);
        list.Content.AddChild(QuestUIItem.Build(out var row));
        return row;
    }

    /// <summary>
    /// Removes the rows, resets the scroll position and brings back the note, which the next AddRow
    /// hides again.
    /// </summary>
    public void Clear()
    {
        list.Content.DestroyChildren();
        list.VerticalPosition = 1;
        emptyNote.SetActive(true);
    }
}
