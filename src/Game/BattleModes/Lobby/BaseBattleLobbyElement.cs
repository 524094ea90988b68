using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Lobby;

/// <summary>One card of the lobby: a mode's picture and name, and beneath them either its news or a lock.</summary>
/// <param name="name">Names the card's node, its picture and its terms.</param>
public abstract class BaseBattleLobbyElement(string name, FeaturesList correspondingFeature) : UiComponent
{
    private Button itemButton = null!;
    private UiNode picture = null!;
    private UiNode activeSetup = null!;
    private UiNode nonActiveSetup = null!;
    private UiNode notifier = null!;

    /// <summary>With the card's distance from the top of the lobby's content.</summary>
    public event Action<float> ScrollToShowElementEvent = delegate { };

    public bool IsActive { get; private set; }

    protected bool IsFeatureEnabled => pApp.FeatureAvailabilityService.IsFeatureEnabled(correspondingFeature);

    protected (string, string) FeatureParameter => (AnalyticsParamNames.CorrespondingFeatureType, correspondingFeature.ToString());

    public UiNode Build()
    {
        UiNode card = Box(
            Art($"lobby/{name}").Fill(8).Masked(18).Out(out picture),
            Art("modes/LobbyFrame").Fill(),
            Text($"id_battle_lobby_{name}", Style.Heading with { Wraps = false }).Sized(330, 60).At(Anchor.Top, 0, -22),
            Column(8, News()).Along(Anchor.Bottom, 30).Tall(170).Aligned(Anchor.Center).Hidden().Out(out activeSetup),
            Overlay(Icon("icons/misc/Lock", 110), Text($"id_battle_lobby_{name}_closed", Style.Small).Along(Anchor.Bottom, 34).Tall(160))
                .Out(out nonActiveSetup),
            Badge().Hidden().Out(out notifier));
        picture.IsGrey = true;
        return card.Sized(400, 560).Clickable(out itemButton, $"Lobby{name}").With(this);
    }

    public void ScrollToShowElement()
    {
        if (Node.GetInParent<ScrollView>() is { } list)
        {
            ScrollToShowElementEvent(list.Content.ScreenRect.Max.Y - Node.ScreenRect.Max.Y);
        }
    }

    /// <summary>What the card says while its mode is open.</summary>
    protected abstract IEnumerable<Node> News();

    protected abstract void OnItemButtonClicked();

    protected override void OnCreated() => itemButton.OnClick(OnItemButtonClicked);

    /// <param name="ticket">Holding one of these lights the card's notifier.</param>
    protected void SetOpen(bool isOpen, SKU? ticket = null)
    {
        IsActive = isOpen;
        picture.IsGrey = !isOpen;
        activeSetup.SetActive(isOpen);
        nonActiveSetup.SetActive(!isOpen);
        notifier.SetActive(isOpen && ticket is { } sku && pApp.InventoryController.AmountOfSKU(sku) > 0);
    }
}

/// <summary>The card of what is not in the game yet.</summary>
public sealed class ClosedBattleElement() : BaseBattleLobbyElement("Closed", FeaturesList.BattlesLobby)
{
    protected override IEnumerable<Node> News() => [];

    protected override void OnItemButtonClicked() =>
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BattleLobbyClosedElementClicked, FeatureParameter);
}
