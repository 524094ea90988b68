using Hearthmarch.Engine.Input;

namespace Hearthmarch.Core.Services.Developer;

/// <summary>The keys of one cheat.</summary>
public sealed class TestConfig
{
    public TestIdEnum testId;
    public bool isTestActive = true;

    /// <summary><see cref="Key.None"/> when nothing has to be held.</summary>
    public Key holdButton;

    public Key pressButton;
}
