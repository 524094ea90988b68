using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

/// <summary>Tabs of which one is selected.</summary>
public sealed class TabBar : UiComponent
{
    public TabBar(IReadOnlyList<TabButton> tabs)
    {
        Tabs = tabs;
        Selected = 0;
        foreach ((int index, TabButton tab) in tabs.Index())
        {
            tab.Button.ClickedEvent += () =>
            {
                Selected = index;
                SelectedEvent(index);
            };
        }
    }

    /// <summary>Raised when the player picks a tab, but not when <see cref="Selected"/> is set.</summary>
    public event Action<int> SelectedEvent = delegate { };

    public IReadOnlyList<TabButton> Tabs { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Tabs.Count; i++)
            {
                Tabs[i].IsSelected = i == value;
            }
        }
    }
}
