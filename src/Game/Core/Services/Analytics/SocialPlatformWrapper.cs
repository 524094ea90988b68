using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Analytics;

/// <summary>Tells the social platform that the game is in use, if the player has agreed to that.</summary>
public sealed class SocialPlatformWrapper : pIInitable
{
    public void Init()
    {
        if (!pApp.ConsentServiceWrapper.HasConsentFor(ConsentVendors.Social))
        {
            return;
        }

        if (Device.Social.IsInitialized)
        {
            Activate();
        }
        else
        {
            Device.Social.Initialize(Activate);
        }
    }

    private static void Activate()
    {
        if (Device.Social.IsInitialized)
        {
            Device.Social.ActivateApp();
        }
        else
        {
            Log.Info("[SocialPlatformWrapper] The social platform failed to initialise");
        }
    }
}
