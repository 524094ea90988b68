/*
 * Draws one party slot, which holds both an empty and a picked look and shows one of them. A click
 * is passed on as an event carrying the slot itself, and RosterPickerComponent decides what
 * follows. Setup turns an empty slot into a filled one, or swaps the hero of a filled one.
 */
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Embark;

/// <summary>One slot of the party: empty until it is given a hero.</summary>
public sealed class RosterPickedItemComponent : UiComponent
{
    private Button pickButton = null!;
    private UiNode emptyLook = null!;
    private UiNode pickedLook = null!;
    private FighterPortrait portrait = null!;
    private Label nameText = null!;
    private Label powerText = null!;

    /// <summary>
    /// The empty delegate lets the event be raised without a null check.
    /// </summary>
    public event Action<RosterPickedItemComponent> OnPickCharacterClickedEvent = delegate { };

    /// <summary>
    /// Null means empty. Nothing here sets it back to null, so the picker removes a slot whose hero
    /// leaves and adds a new empty one.
    /// </summary>
    public string? CharacterId { get; private set; }

    public bool IsPickedState => CharacterId != null;

    public static UiNode Build(out RosterPickedItemComponent slot)
    {
        var view = slot = new RosterPickedItemComponent();
        return Box(
                Inset(Icon(Glyphs.Plus, 72).Tinted(Theme.Good), Text("id_embark_add_hero", Style.Caption))
                    .Aligned(Anchor.Center).Fill().Out(out view.emptyLook),
                Card(
                        FighterPortrait.Build(out view.portrait, 156),
                        Text(out view.nameText, Style.Small with { Wraps = false }),
                        Text(out view.powerText, Style.Label with { Wraps = false }))
                    .Spaced(4).Fill().Hidden().Out(out view.pickedLook))
            .Sized(216, 272)
            .Clickable(out view.pickButton, "EmptySlot")
            .With(view);
    }

    /// <summary>
    /// May run again on the same slot; every part that depends on the hero is overwritten.
    /// </summary>
    public void Setup(OwnedHero hero)
    {
        CharacterId = hero.Id;
        Node.Name = $"Slot_{hero.Id}";
        emptyLook.SetActive(false);
        pickedLook.SetActive(true);
        portrait.Show(hero);
        nameText.Text = hero.Definition.CharacterDisplayName;
        powerText.Text = ModeTexts.Power(hero.Power);
    }

    protected override void OnCreated() => pickButton.OnClick(() => OnPickCharacterClickedEvent(this));
}
