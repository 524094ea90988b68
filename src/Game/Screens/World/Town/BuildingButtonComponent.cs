/*
 * Builds a card button with two alternative contents, a normal label and a row with an icon and a
 * reason, and lets Init choose between them. Build fills the private fields, so an instance has to
 * come from there. Init then sets the state, after which UpdateButtonText can refresh the text
 * alone.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town;

/// <summary>A button of a building's card. While it cannot be used it gives the reason instead, or the time left to build.</summary>
public sealed class BuildingButtonComponent : UiComponent
{
    private readonly ButtonKind activeKind;
    private Button button = null!;
    private Label normalText = null!;
    private UiNode buttonNonActiveState = null!;
    private Image blockingReasonIcon = null!;
    private Label blockingReasonText = null!;
    private bool isActive;

    private BuildingButtonComponent(ButtonKind activeKind) => this.activeKind = activeKind;

    public event Action OnBuildingButtonClickedEvent = delegate { };

    public static UiNode Build(out BuildingButtonComponent view, ButtonKind kind)
    {
        view = new BuildingButtonComponent(kind);
        return Button(out view.button, kind,
                Text(out view.normalText, Style.Label with { Wraps = false }),
                Row(Space.Tight, Icon(out view.blockingReasonIcon, 38), Text(out view.blockingReasonText, Style.Small))
                    .Out(out view.buttonNonActiveState))
            .With(view)
            .Padded(new Edges(16, 2, 16, 12))
            .Sized(284, 74);
    }

    public void Init(bool isActive, bool isUpgradeState, string buttonText, bool isUpgradeRequirementsFit)
    {
        // Set before UpdateButtonText runs, because that method reads the field to choose between
        // the two labels.
        this.isActive = isActive;
        normalText.Node.SetActive(isActive);
        buttonNonActiveState.SetActive(!isActive);
        blockingReasonIcon.Picture = Picture.At(isUpgradeState ? "icons/misc/Hammer" : "icons/misc/Lock");
        UpdateButtonText(buttonText);

        button.GreysWhenDisabled = false;
        // With isUpgradeState the button takes no clicks, even when it is active and shows its
        // normal label.
        button.Interactable = isActive && !isUpgradeState;
        button.OnClick(() => OnBuildingButtonClickedEvent());
        // An active button whose requirements are not met stays clickable but looks Plain;
        // activeKind needs both.
        button.SetKind(button.Interactable && isUpgradeRequirementsFit ? activeKind : ButtonKind.Plain);
    }

    public void UpdateButtonText(string text) => (isActive ? normalText : blockingReasonText).Text = text;
}
