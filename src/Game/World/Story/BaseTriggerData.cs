namespace Hearthmarch.World.Story;

/// <summary>The value that a story trigger carries, kept as text.</summary>
public class BaseTriggerData
{
    public string TriggerValue { get; private set; } = "";

    public static BaseTriggerData Of(object value)
    {
        var data = new BaseTriggerData();
        data.PackValue(value);
        return data;
    }

    public virtual void PackValue(object value) => TriggerValue = value.ToString() ?? "";
}
