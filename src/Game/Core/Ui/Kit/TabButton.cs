/*
 * Setting IsSelected repaints the tab; clicks go to the exposed Button, which TabBar listens to.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

/// <summary>One tab: gold while selected, slate otherwise.</summary>
public sealed class TabButton(Button button, Image face, Label caption) : UiComponent
{
    public Button Button => button;

    public Label Caption => caption;

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            face.Picture = Picture.At(value ? "ui/tabs/On" : "ui/tabs/Off");
            // Dark ink goes without the outline that white needs, and the caption's other style
            // settings are kept.
            caption.Style = caption.Style with { Color = value ? Theme.DarkInk : Color.White, Outline = value ? null : Theme.Stroke };
        }
    }
}
