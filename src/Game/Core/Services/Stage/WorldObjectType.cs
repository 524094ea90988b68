namespace Hearthmarch.Core.Services.Stage;

/// <summary>The large objects that are loaded into the game scene on demand.</summary>
public enum WorldObjectType
{
    Map = 0,
    City = 1,
    CharacterUpgradePodium = 2,
}
