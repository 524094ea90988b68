using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

/// <summary>A row of stars of which the first few are lit.</summary>
public sealed class StarRow : UiComponent
{
    public int Lit
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Node.Children.Count; i++)
            {
                Node.Children[i].Require<Image>().Picture = Picture.At(i < value ? "ui/Star" : "ui/StarEmpty");
            }
        }
    }
}
