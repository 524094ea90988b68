/*
 * Shows one entry per slot and moves the slot along the entries' Prev and Next links. A click runs
 * the subclass's OnClicked, which hands its entry to GenerateDescription, and that raises
 * ItemTextGenerated with the finished text. The hero slot flips the entry's selection first. That
 * flag lives in the entry and not in the slot, so it is kept when the entry scrolls out of view.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Legacy.Prototypes;

/// <summary>A visible slot of a <see cref="TapScroll"/>. A click describes its entry.</summary>
public abstract class ATapScrollElement(Button button) : Component
{
    public event Action<string> ItemTextGenerated = delegate { };

    public bool IsDataSet => tapScrollData is not null;

    public bool IsPrevEmpty => tapScrollData?.Prev is null;

    public bool IsNextEmpty => tapScrollData?.Next is null;

    protected ATapScrollData? tapScrollData { get; private set; }

    public virtual void SetData(ATapScrollData? entry) => tapScrollData = entry;

    /// <summary>
    /// Calls the overload above, so an override of it also redraws after a move. A slot moved past
    /// an end loses its entry, and with it the links to come back, so callers must look at
    /// IsPrevEmpty or IsNextEmpty first.
    /// </summary>
    public virtual void SetData(bool isNext) => SetData((isNext ? tapScrollData?.Next : tapScrollData?.Prev) as ATapScrollData);

    protected override void OnCreated() => button.OnClick(OnClicked);

    protected abstract void OnClicked();

    protected void GenerateDescription(ATapScrollData? data)
    {
        if (data is not null)
        {
            ItemTextGenerated($"{data.Name}\n_______\n{data.Description}\n");
        }
    }
}

public sealed class ItemScrollable(Button button) : ATapScrollElement(button)
{
    /// <summary>
    /// An entry of another kind casts to null, which GenerateDescription ignores.
    /// </summary>
    protected override void OnClicked() => GenerateDescription(tapScrollData as ItemsScrollData);
}

public sealed class EnemyScrollable(Button button) : ATapScrollElement(button)
{
    protected override void OnClicked() => GenerateDescription(tapScrollData as EnemiesScrollData);
}

/// <summary>A hero's slot, which a click also selects or lets go.</summary>
public sealed class SelectHeroScrollable(Button button, Label charName, Image charFugurine, Image selectorFrame) : ATapScrollElement(button)
{
    private static readonly Color[] selectorColors = [Color.White, Theme.Gold];

    private SelectableHeroesScrollData? data => tapScrollData as SelectableHeroesScrollData;

    public override void SetData(ATapScrollData? entry)
    {
        base.SetData(entry);
        charName.Text = data?.Name ?? "";
        charFugurine.Picture = data?.HeroFigure;
        // An empty slot takes colour 0, like an entry that is not selected.
        selectorFrame.Color = selectorColors[data?.IsSelected == true ? 1 : 0];
    }

    protected override void OnClicked()
    {
        ChangeSelectorStatus();
        GenerateDescription(data);
    }

    private void ChangeSelectorStatus()
    {
        data?.IsSelected ^= true;
        // Setting the same entry again repaints the frame in the colour of its new state.
        SetData(data);
    }
}
