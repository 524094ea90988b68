namespace Hearthmarch.Core.Services.Helpers;

/// <summary>An element that knows its neighbours.</summary>
public interface IChainable
{
    IChainable? Prev { get; set; }

    IChainable? Next { get; set; }
}
