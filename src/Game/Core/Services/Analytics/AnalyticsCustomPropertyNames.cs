namespace Hearthmarch.Core.Services.Analytics;

/// <summary>The names of the user properties.</summary>
public static class AnalyticsCustomPropertyNames
{
    public const string TutorialStep = "tutorial_step";
}
