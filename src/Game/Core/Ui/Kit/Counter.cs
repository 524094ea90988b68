using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

/// <summary>A badge's number. The badge shows only while there is something to count.</summary>
public sealed class Counter(Label number) : UiComponent
{
    public int Count
    {
        get;
        set
        {
            field = value;
            number.Text = value > 99 ? "99+" : value.ToString();
            Node.SetActive(value > 0);
        }
    }
}
