/*
 * Names the plot lines and groups tasks under one of them.
 */
namespace Hearthmarch.World.Story;

public enum PlotLine
{
    NotDefined = -1,
    Main = 0,
}

/// <summary>Some tasks of one plot line.</summary>
public class PlotLineData
{
    public PlotLine plotLineName;
    public List<PlotTaskData> plotLineTasks = [];

    public PlotLineData()
    {
    }

    public PlotLineData(PlotLine line, IEnumerable<PlotTaskData>? tasks = null)
    {
        plotLineName = line;
        // Copies the sequence, so later changes to this list leave the source alone.
        plotLineTasks = [.. tasks ?? []];
    }
}
