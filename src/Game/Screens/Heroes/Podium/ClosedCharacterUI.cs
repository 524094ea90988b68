/*
 * Shows a hero who is still locked, with description, skills and shard progress. Show reads the
 * hero's id and the optional completion, picks the layer and leaves the filling to TryShowHero,
 * whose false result closes the page with an error. Hide tells the completion and releases the
 * podium.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Monetization.Offers.Screen;

namespace Hearthmarch.Screens.Heroes.Podium;

/// <summary>
/// A hero whom the player does not own yet, and how many shards are missing.
/// In-data: the hero's id, then optionally an <see cref="ICompletion"/> for when it closes.
/// </summary>
public sealed partial class ClosedCharacterUI : AUIPopup
{
    private ICompletion? completionNotifier;

    private static CharactersController Heroes => pApp.CharactersController;

    public override void Show(List<object>? inData)
    {
        skillsRoot.DestroyChildren();
        base.Show(inData);
        // Stored before the hero is looked up, so Hide has it even if the page cannot be filled.
        completionNotifier = inData.Optional<ICompletion>(1);

        // Opened from a cell of an offer, this page has to cover the offer's dialog.
        Canvas.SortingOrder = (int)(completionNotifier is OfferRewardItem ? UILayer.Dialog : UILayer.Page);
        if (!inData.TryGet(0, out string? heroId) || !TryShowHero(heroId))
        {
            CloseWithError("Can't show closed character ui without character id in data!");
        }
    }

    public override void Hide()
    {
        base.Hide();
        completionNotifier?.OnComplete();
        // Stops a wait for the podium that is still running, removes the hero and switches the
        // podium's world object off.
        heroView.Clear();
    }

    private bool TryShowHero(string heroId)
    {
        if (!Heroes.TryGetCharacterData(heroId, out var hero)
            || !Heroes.TryGetCharacterShardsBalance(heroId, out int balance)
            || !Heroes.TryGetShardsCountToOpenCharacter(heroId, out int needed))
        {
            return false;
        }

        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.ClosedCharacterUIOpened, (AnalyticsParamNames.CharacterId, heroId));
        // The lookups finish before the first label is written, so a failed one cannot leave the
        // texts of two heroes mixed.
        if (!pApp.InventoryController.TryGetRarityVisualConfig(hero.characterAsRewardRarity, out var look)
            || !Heroes.TryGetClassIcon(hero.CharacterClass, out var classIcon))
        {
            return false;
        }

        characterNameText.Text = hero.CharacterDisplayName;
        characterAboutHeaderText.Text = hero.DescriptionHeaderText;
        characterAboutText.Text = hero.DescriptionText;
        characterClassImage.Picture = classIcon;
        rarityFrame.Show(look);
        shardsIcomImage.Picture = hero.characterIcon;
        shardsSlider.MaxValue = needed;
        // A balance of 12 with 50 needed fills the bar to 12 of 50 and reads "12/50".
        shardsSlider.Value = balance;
        shardsCountText.Text = $"{balance}/{needed}";
        foreach (var skill in hero.characterSkills)
        {
            skillsRoot.AddChild(SkillCardComponent.Build(out var card));
            card.Init(skill);
        }

        // Only starts the wait for the podium. True is returned before the hero stands, so a
        // podium that never comes is logged by PodiumView and does not close this page.
        heroView.Show(hero, nameof(ClosedCharacterUI));
        return true;
    }
}
