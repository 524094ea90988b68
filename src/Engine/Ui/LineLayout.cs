namespace Hearthmarch.Engine.Ui;

/// <summary>What rows and columns share: dividing one length among the children.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>The children's lengths along the line: first what each asks for, after <see cref="Divide"/> what it gets.</summary>
    protected List<float> Lengths { get; } = [];

    /// <summary>The length at which every child, flexible or not, gets at least what it asks for.</summary>
    protected float NaturalLength(List<UiNode> items)
    {
        float rigid = 0;
        float flex = 0;
        float perFlex = 0;
        for (int i = 0; i < items.Count; i++)
        {
            if (FlexOf(items[i]) > 0)
            {
                flex += FlexOf(items[i]);
                perFlex = MathF.Max(perFlex, Lengths[i] / FlexOf(items[i]));
            }
            else
            {
                rigid += Lengths[i];
            }
        }

        return rigid + flex * perFlex + GapsBetween(items.Count);
    }

    /// <summary>Flexible children share what is left; when room is short, the fitted ones give way. Returns the room unused.</summary>
    protected float Divide(List<UiNode> items, float room)
    {
        float spare = room - GapsBetween(items.Count);
        float flex = 0;
        float yielding = 0;
        for (int i = 0; i < items.Count; i++)
        {
            flex += FlexOf(items[i]);
            spare -= FlexOf(items[i]) > 0 ? 0 : Lengths[i];
            yielding += FlexOf(items[i]) == 0 && IsFitted(items[i]) ? Lengths[i] : 0;
        }

        float squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        float unused = room - GapsBetween(items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            if (IsFitted(items[i]))
            {
                Lengths[i] = items[i].Flex > 0 ? MathF.Max(0, spare) * items[i].Flex / flex : Lengths[i] * squeeze;
            }

            unused -= Lengths[i];
        }

        return unused;
    }

    protected abstract bool IsFitted(UiNode item);

    private float FlexOf(UiNode item) => IsFitted(item) ? item.Flex : 0;
}
