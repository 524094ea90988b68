/*
 * Shows one hero with portrait and power, and reports a click on it. Build creates the view, then
 * Setup fills it and ties the button to the hero. The entry never changes its own mark after a
 * click: it only raises CharacterClickedEvent, and CharactersListPickerComponent passes the choice
 * on, closes, and builds new entries the next time it opens.
 */
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Embark;

/// <summary>One hero of the pop-out list.</summary>
public sealed class CharacterPickListItem : UiComponent
{
    private Button characterPickButton = null!;
    private FighterPortrait portrait = null!;
    private Label characterPowerText = null!;
    /// <summary>
    /// A dark cover with a check mark, laid over the portrait while the hero is in the party.
    /// </summary>
    private UiNode pickedMark = null!;

    /// <summary>With the hero, and whether it is to join the party or to leave it.</summary>
    public event Action<string, bool> CharacterClickedEvent = delegate { };

    public bool IsPicked { get; private set; }

    public static UiNode Build(out CharacterPickListItem entry)
    {
        var view = entry = new CharacterPickListItem();
        return Column(2,
                FighterPortrait.Build(out view.portrait, 136).Containing(
                    Swatch(Theme.Night.WithAlpha(0.45f), 18).Fill().Containing(Icon("icons/misc/Check", 72)).Out(out view.pickedMark)),
                Text(out view.characterPowerText, Style.Small with { Wraps = false }))
            .Clickable(out view.characterPickButton)
            .With(view);
    }

    public void Setup(OwnedHero hero, bool isPicked)
    {
        IsPicked = isPicked;
        // Carries the hero's id, which sets the nodes of the list apart by name.
        Node.Name = $"Pick_{hero.Id}";
        portrait.Show(hero);
        characterPowerText.Text = ModeTexts.Power(hero.Power);
        pickedMark.SetActive(isPicked);
        // Sends the opposite of the present state: a click on a picked hero asks for it to leave,
        // with false.
        characterPickButton.OnClick(() => CharacterClickedEvent(hero.Id, !IsPicked));
    }
}
