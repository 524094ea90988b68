namespace Hearthmarch.Core.Services.Startup;

/// <summary>A service or controller that <see cref="pInitService"/> starts.</summary>
public interface pIInitable
{
    void Init();
}
