namespace Hearthmarch.Engine.Rendering;

/// <summary>Something with an opacity.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}

/// <summary>Something with a colour.</summary>
public interface ITinted : IFadable
{
    Color Color { get; set; }
}
