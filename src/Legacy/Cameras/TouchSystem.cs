/*
 * Reduces the pointer's state to a count of 0 or 1 at each Updater call, so readers in between see
 * the latest result.
 */
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Input;
using Hearthmarch.Legacy.Services;

namespace Hearthmarch.Legacy.Cameras;

public class TouchConfigDataSO : DataAsset;

/// <summary>Counts the touches of each frame.</summary>
public sealed class TouchSystem(IConfigService configService) : AInitable, IUpdatable
{
    public int TouchCount { get; private set; }

    public void Updater() => TouchCount = Pointer.IsTouching ? 1 : 0;

    public override void ReInit() => InitAgain();

    protected override bool TrySetUp()
    {
        // The asset itself is discarded, and set-up succeeds whether or not it is found.
        configService.TryGetScriptableConfig(out TouchConfigDataSO? _);
        return true;
    }
}
