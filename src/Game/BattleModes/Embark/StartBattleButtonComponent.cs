/*
 * Builds the embark popup's start column and shows on it what the popup has worked out: the ticket
 * price, the hero count and a warning about strong enemies. Build fills the view fields, so it
 * must run before ShowPrice or SetStatus. Those two only change the display; a click is passed on
 * through StartBattleClickedEvent whatever the status.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Embark;

/// <summary>The embark popup's start button. It always takes the click; the popup decides what comes of it.</summary>
public sealed class StartBattleButtonComponent : UiComponent
{
    private const string RequiredCharactersId = "id_embark_required_heroes";
    private const string NormalIcon = "icons/misc/Swords";
    private const string TooHardIcon = "icons/misc/Skull";

    private Button startBattleButton = null!;
    private Image buttonIcon = null!;
    private PriceTag ticketPrice = null!;
    private Label requirementsText = null!;
    private UiNode enemiesTooStrong = null!;

    public event Action StartBattleClickedEvent = delegate { };

    public static UiNode Build(out StartBattleButtonComponent component)
    {
        var view = component = new StartBattleButtonComponent();
        // The warning label is hidden inside a box that keeps its height of 56, so the button
        // stays in place when the warning comes and goes.
        return Column(12,
                Box(Text("id_embark_too_strong", Style.Small with { Color = Theme.Bad }).Fill().Out(out view.enemiesTooStrong)).Tall(56),
                Button(out view.startBattleButton, ButtonKind.Confirm,
                        Icon(NormalIcon, out view.buttonIcon, 60),
                        Text("id_embark_start", Style.Title with { Size = 40, Color = Color.White, Wraps = false }),
                        Price(out view.ticketPrice, Style.Heading))
                    .Named("startBattleButton").Sized(380, 112).Taught(TutorialComponentType.StartBattleButton),
                Row(Space.Tight, Icon("icons/nav/Heroes", 44), Text(out view.requirementsText, Style.Label with { Wraps = false }))
                    .Tall(56))
            .Named("StartBattle")
            .Wide(380)
            .Hug()
            .With(view);
    }

    /// <summary>
    /// A null ticket hides the tag; otherwise the price is one ticket, drawn when the inventory has
    /// a sprite for it.
    /// </summary>
    public void ShowPrice(SKU? ticket)
    {
        ticketPrice.Node.SetActive(ticket != null);
        if (ticket is { } sku && pApp.InventoryController.TryGetSKUSprite(sku, out var icon))
        {
            ticketPrice.Show(icon, 1);
        }
    }

    public void SetStatus(bool isActive, int minimumCount, int maximumCount, int currentPicked, bool isEnemiesTooStrong)
    {
        // The warning counts only while isActive is true: without it, strong enemies still give
        // the plain button and the swords. Three heroes of at most five read as 3/5 when active;
        // otherwise the text states minimumCount.
        bool warns = isActive && isEnemiesTooStrong;
        enemiesTooStrong.SetActive(warns);
        startBattleButton.SetKind(warns ? ButtonKind.Danger : isActive ? ButtonKind.Confirm : ButtonKind.Plain);
        buttonIcon.Picture = Picture.At(warns ? TooHardIcon : NormalIcon);
        requirementsText.Text = isActive ? $"{currentPicked}/{maximumCount}" : Localization.Format(RequiredCharactersId, minimumCount);
    }

    /// <summary>
    /// The lambda reads the event at click time, so handlers added after creation are called too.
    /// </summary>
    protected override void OnCreated() => startBattleButton.OnClick(() => StartBattleClickedEvent());
}
