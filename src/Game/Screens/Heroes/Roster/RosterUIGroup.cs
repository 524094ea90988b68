/*
 * Shows one group of the roster as a heading over a grid of hero cards taken from the pool.
 * RosterUI takes a group, calls FillGroup once, and later returns it to the pool, which hands the
 * group's cards back as well. FillGroup only adds cards, so a group has to go through ReturnToPool
 * before it is filled again.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Roster;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Roster;

/// <summary>The heroes of one race, class or rarity under their heading, in two rows.</summary>
public sealed class RosterUIGroup : UiComponent, pIObjectPoolItem
{
    public static readonly Template Template = Template.Of(nameof(RosterUIGroup), () => new RosterUIGroup().Layout());

    private readonly List<RosterUIElement> spawnedElements = [];
    private UiNode header = null!;
    private Label groupName = null!;
    private Image groupIconImage = null!;
    private UiNode grid = null!;

    public string PoolItemType => nameof(RosterUIGroup);

    public IReadOnlyList<RosterUIElement> Portraits => spawnedElements;

    public void GetFromPool() => Node.SetActive(true);

    public void ReturnToPool()
    {
        Node.SetActive(false);
        // The cards are pooled separately from the group, so they are returned here rather than
        // kept for its next use.
        pApp.ObjectPoolService.ReturnAll(spawnedElements);
    }

    /// <param name="onPortraitClicked">Gets the hero's id, and whether the hero is owned.</param>
    public void FillGroup(List<CharacterVisualData> heroes, RosterMode mode, Action<string, bool> onPortraitClicked)
    {
        // Half the heroes, rounded up, makes two rows: 7 heroes give 4 columns, and an empty group
        // still gets 1.
        grid.Require<GridLayout>().Columns = Math.Max(1, (heroes.Count + 1) / 2);
        foreach (var hero in heroes)
        {
            var portrait = pApp.ObjectPoolService.Take<RosterUIElement>(nameof(RosterUIElement), RosterUIElement.Template, grid);
            portrait.SetPortrait(hero, onPortraitClicked);
            spawnedElements.Add(portrait);
        }

        (groupName.Term, groupIconImage.Picture) = heroes is [var first, ..] ? HeadingOf(first, mode) : default;
        header.SetActive(groupName.Term is not null);
    }

    /// <summary>
    /// A missing race or class icon still leaves the heading's text. Power mode, or a rarity
    /// without a visual config, gives a null term, and FillGroup then hides the header.
    /// </summary>
    private static (string? Term, Picture? Icon) HeadingOf(CharacterVisualData hero, RosterMode mode) => mode switch
    {
        RosterMode.Race => ($"{hero.race}", pApp.CharactersController.TryGetRaceIcon(hero.race, out var icon) ? icon : null),
        RosterMode.Class =>
            ($"{hero.characterClass}", pApp.CharactersController.TryGetClassIcon(hero.characterClass, out var icon) ? icon : null),
        RosterMode.Rarity when pApp.InventoryController.TryGetRarityVisualConfig(hero.rarity, out var look) =>
            (look.rarityLocId, look.rarityIcon),
        _ => default,
    };

    /// <summary>
    /// The grid's height is fixed at two cards and the gap, 2 * 290 + 10 = 590, so groups with a
    /// single row are as tall as the others.
    /// </summary>
    private UiNode Layout() =>
        Inset(
                Row(Space.Tight, Icon(out groupIconImage, 44), Text(out groupName, Style.Label with { Color = Theme.Gold, Wraps = false }))
                    .Tall(44)
                    .Out(out header),
                Box().With(new GridLayout(1) { Gap = 10, Alignment = Anchor.Top }).AtLeast(RosterUIElement.Width, 0).Tall(2 * RosterUIElement.Height + 10).Out(out grid))
            .Named("Group")
            .Padded(14, 12)
            .Spaced(6)
            .Aligned(Anchor.Center)
            .With(this);
}
