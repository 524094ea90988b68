using Hearthmarch.Core;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Screens.Heroes.Podium;

/// <summary>Presents a hero who has just joined, and then each further one in the queue. In-data: the hero's id.</summary>
public sealed partial class NewCharacterPodiumUI : AUIPopup
{
    private const string RarityTextTemplate = "id_podium_rarity";
    private const float QueueStep = 0.1f;

    // Longer than the wait for the podium, so that the screen cannot be closed before the hero stands.
    public NewCharacterPodiumUI() => showDuration = 0.3f;

    /// <summary>Presents the next queued hero once the podium is free, unless another screen has done so by then.</summary>
    public static void ShowNextWhenFree() =>
        CoroutinesUtil.WaitWhileConditionIsTrue(
            () => pApp.UIController.IsUIOpened(UIItem.NewCharacterPodium), ShowNext, Wait.Seconds(QueueStep), out _);

    public override void Show(List<object>? inData)
    {
        okButton.RemoveAllListeners();
        base.Show(inData);
        if (!inData.TryGet(0, out string? heroId) || !pApp.CharactersController.TryGetCharacterData(heroId, out var hero))
        {
            return;
        }

        heroView.Show(hero, nameof(NewCharacterPodiumUI));
        okButton.OnClick(HideClicked);
        Describe(hero);
        PlayEntrance();
    }

    public override void Hide()
    {
        base.Hide();
        heroView.Clear();
    }

    protected override void HideComplete()
    {
        if (pApp.CharactersController.NewCharacterQueue.Count > 0)
        {
            CoroutinesUtil.CallAfter(QueueStep, ShowNext);
        }

        base.HideComplete();
    }

    private static void ShowNext()
    {
        if (pApp.CharactersController.NewCharacterQueue.TryDequeue(out string? heroId))
        {
            pApp.UIController.ShowUI(UIItem.NewCharacterPodium, [heroId]);
        }
    }

    private void Describe(CharacterDataSO hero)
    {
        nameText.Text = hero.CharacterDisplayName;
        descriptionHeaderText.Text = hero.DescriptionHeaderText;
        descriptionMainText.Text = hero.DescriptionText;
        foreach (var (card, skill) in skillCards.Zip(hero.characterSkills))
        {
            card.Init(skill);
        }

        if (pApp.CharactersController.TryGetClassIcon(hero.CharacterClass, out var classIcon))
        {
            classImage.Picture = classIcon;
        }

        if (pApp.InventoryController.TryGetRarityVisualConfig(hero.characterAsRewardRarity, out var look))
        {
            rarityText.SetTerm(RarityTextTemplate, HeroTexts.RarityName(look));
            rays.Tinted(look.rarityEffectColor.WithAlpha(0.45f));
        }
    }
}
