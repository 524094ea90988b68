/*
 * Fills a fixed row of slots from one of three test lists and shifts the whole row by one entry
 * per button press. OnCreated passes the entries through a ChainList and gives the first of them
 * to the slots; from then on each slot follows the links of its own entry, and no position is
 * stored. Slot texts travel up through ScrollTextGenerated to EmbarkConsole, which replaces its
 * text with the latest one.
 */
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Legacy.Prototypes;

public enum TypeOfScroll
{
    Hero = 0,
    Item = 1,
    Enemy = 2,
}

/// <summary>A prototype list: a fixed row of slots that two buttons move through the entries.</summary>
public sealed class TapScroll(
    TypeOfScroll typeOfScroll, Button leftButton, Button rightButton, List<ATapScrollElement> tapScrollElements, TestEmbarkData testData)
    : Component
{
    public event Action<string> ScrollTextGenerated = delegate { };

    public void RotateLeft() => Rotate(isNext: false);

    public void RotateRight() => Rotate(isNext: true);

    protected override void OnCreated()
    {
        GenerateList(typeOfScroll switch
        {
            TypeOfScroll.Hero => [.. testData.SelectableHeroesScrollDatas],
            TypeOfScroll.Item => [.. testData.ItemsScrollDatas],
            _ => [.. testData.EnemiesScrollDatas],
        });
        tapScrollElements.ForEach(slot => slot.ItemTextGenerated += OnItemTextGenerated);
        leftButton.OnClick(RotateLeft);
        rightButton.OnClick(RotateRight);
    }

    private void OnItemTextGenerated(string text) => ScrollTextGenerated(text);

    private void GenerateList(List<ATapScrollData> entries)
    {
        var chain = new ChainList<ATapScrollData>(entries);
        foreach (var (index, slot) in tapScrollElements.Index())
        {
            // With 5 slots and 3 entries, the last two slots receive null and stay empty.
            slot.SetData(chain.InternalList.ElementAtOrDefault(index));
        }

        PaintButtons();
    }

    private void Rotate(bool isNext)
    {
        // All slots step in the same direction, so the row remains a run of neighbouring entries.
        tapScrollElements.ForEach(slot => slot.SetData(isNext));
        PaintButtons();
    }

    private void PaintButtons()
    {
        // Asking the two outer slots is enough: left needs an entry before the first slot's, right
        // one after the last slot's. An empty last slot also counts as having no next entry, so a
        // list shorter than the row cannot be moved right. A row without slots matches neither
        // pattern and switches both buttons off.
        leftButton.Interactable = tapScrollElements is [{ IsPrevEmpty: false }, ..];
        rightButton.Interactable = tapScrollElements is [.., { IsNextEmpty: false }];
    }
}

/// <summary>Shows the description of whichever entry was clicked last.</summary>
public sealed class EmbarkConsole(Label console, List<TapScroll> textGenarators) : Component
{
    protected override void OnCreated() => textGenarators.ForEach(scroll => scroll.ScrollTextGenerated += WriteText);

    private void WriteText(string text) => console.Text = text;
}
