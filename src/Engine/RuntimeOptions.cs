using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthmarch.Engine;

/// <summary>What a host decides about a run. The same options and the same inputs replay it exactly.</summary>
public sealed record RuntimeOptions
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;
}
