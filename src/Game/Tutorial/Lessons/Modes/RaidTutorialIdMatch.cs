namespace Hearthmarch.Tutorial.Lessons.Modes;

/// <summary>Pairs the anchor of a map point with the raid spot that lies on it.</summary>
public sealed record RaidTutorialIdMatch(string tutorialId, string raidSpotId)
{
    public bool IsMatch(string? otherRaidSpot) => raidSpotId == otherRaidSpot;
}
