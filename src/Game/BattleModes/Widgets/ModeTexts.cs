using Hearthmarch.Core;
using Hearthmarch.Core.Services.Clock;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.BattleModes.Widgets;

/// <summary>The ways in which the battle modes' screens write times and figures.</summary>
public static class ModeTexts
{
    public const string ColorClose = "</color>";

    /// <summary>Hours, minutes and seconds; days are left out.</summary>
    public static string Countdown(float seconds) => pTimeService.CountdownText(TimeSpan.FromSeconds(Math.Max(0, seconds)));

    /// <summary>Minutes and seconds only.</summary>
    public static string ShortCountdown(float seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds)).ToString(@"mm\:ss");

    /// <summary>A power rating in its colour, with its icon.</summary>
    public static string Power(int power) =>
        pApp.CharactersController.TryGetAdditionalStatVisualData(AdditionalStatType.PowerRating, out var look)
            ? $"{look.textColorString}{power}{ColorClose}{look.textIconString}"
            : $"{power}";
}
