using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Inventory;

namespace Hearthmarch.Screens.Heroes;

/// <summary>The pieces of rich text that the hero screens share.</summary>
internal static class HeroTexts
{
    public const string ColorClose = "</color>";

    public static string RarityName(RarityVisualData look) => look.rarityTextColor + Localization.Translate(look.rarityLocId) + ColorClose;

    /// <summary>What an item adds to a stat, such as "+4 Armour".</summary>
    public static string StatGain(double value, CharacterStatVisualData look) =>
        $"+{look.textColorString}{value:0.##}{ColorClose} {look.statDisplayNameLocId}{look.textIconString}";
}
