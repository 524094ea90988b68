namespace Hearthmarch.Engine.Platform;

/// <summary>Whether it is worth trying the network.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}

/// <summary>The desktop's services are local, so nothing is held back for want of a network.</summary>
public sealed class AlwaysReachable : IReachability
{
    public bool IsReachable => true;
}
