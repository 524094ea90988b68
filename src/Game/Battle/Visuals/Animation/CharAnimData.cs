namespace Hearthmarch.Battle.Visuals.Animation;

/// <summary>One animation of a figure: the name of its clip or trigger, its speed and its length in seconds.</summary>
public class CharAnimData
{
    public string animName = "";
    public float animTimeScale = 1;
    public float animDuration = 1;
}
