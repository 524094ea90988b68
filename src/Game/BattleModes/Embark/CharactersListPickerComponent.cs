/*
 * Lets the player choose a hero for a slot or take one out of the party. SetupAndShow empties the
 * list, builds an entry for each hero and lets the panel grow; a click then raises one of the two
 * events and closes the list through Hide. The list doesn't change the party itself, which is up
 * to the subscribers. isControlAvailable ties the steps together: it turns true when the opening
 * animation ends and false as soon as closing begins.
 */
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Embark;

/// <summary>The pop-out list of all the player's heroes. It takes clicks only while it stands still.</summary>
public sealed class CharactersListPickerComponent : UiComponent
{
    private const float AnimationTime = 0.18f;

    /// <summary>
    /// The entries under charactersRoot in the same order; both are filled in SetupAndShow and
    /// emptied in HardClose.
    /// </summary>
    private readonly List<CharacterPickListItem> pickItemsList = [];
    private UiNode pickerRoot = null!;
    private UiNode charactersRoot = null!;
    private Button outsideButton = null!;
    private Button closeButton = null!;
    private bool isControlAvailable;
    /// <summary>
    /// Like spotId, only kept from the opening until the click, and handed back unchanged with
    /// CharacterPickedEvent.
    /// </summary>
    private bool isRepick;
    private int spotId;

    /// <summary>With the hero, whether it replaces another, and the slot that opened the list.</summary>
    public event Action<string, bool, int> CharacterPickedEvent = delegate { };

    public event Action<string> CharacterUnpickedEvent = delegate { };

    public static UiNode Build(out CharactersListPickerComponent list)
    {
        var view = list = new CharactersListPickerComponent();
        return Overlay(
                Swatch(Theme.Night.WithAlpha(0.4f)).Fill(),
                TapArea(out view.outsideButton),
                Plate(
                        Text("id_embark_choose_hero", Style.Heading),
                        Grid(6).Named("Heroes").Spaced(20).Out(out view.charactersRoot),
                        CloseButton(out view.closeButton).Named("closeHeroList").Scaled(0.8f).CenteredAt(Anchor.TopRight, -14, -14))
                    .Padded(36, 28).Spaced(Space.Normal).AtLeast(560).At(Anchor.Bottom, 0, 486).Out(out view.pickerRoot))
            .Named("HeroList")
            .With(view)
            .Hidden();
    }

    /// <summary>
    /// picked holds the ids of the heroes already in the party, who get the mark and leave on a
    /// click. The list can be opened again while it is showing, since everything is reset first.
    /// </summary>
    public void SetupAndShow(List<string> picked, bool isRepick, int spotId)
    {
        // Removes the old entries, which would otherwise appear twice, and sets the scale to zero,
        // from where the opening animation grows.
        HardClose();
        this.isRepick = isRepick;
        this.spotId = spotId;
        Node.SetActive(true);
        // OfType drops the ids for which no owned hero is found, so they get no entry.
        foreach (var hero in pApp.CharactersController.GetAllAvailableCharactersRoster().Select(OwnedHero.Find).OfType<OwnedHero>())
        {
            charactersRoot.AddChild(CharacterPickListItem.Build(out var entry));
            entry.Setup(hero, picked.Contains(hero.Id));
            entry.CharacterClickedEvent += OnCharacterClick;
            pickItemsList.Add(entry);
        }

        pickerRoot.TweenScale(1, AnimationTime).SetEase(Ease.OutBack).OnComplete(() => isControlAvailable = true);
    }

    public void Hide()
    {
        // Set before the animation, so that a second click on a shrinking list can't pick another
        // hero.
        isControlAvailable = false;
        // Stops an opening that is still running. Otherwise two animations would pull at the
        // scale, and the end of the opening would allow clicks again.
        Tween.KillAll(pickerRoot);
        pickerRoot.TweenScale(0, AnimationTime).SetEase(Ease.InQuad).OnComplete(HardClose);
    }

    /// <summary>
    /// Closes at once, without animation. It is the last step of Hide and the first of
    /// SetupAndShow, so it must also work on a list that is already closed.
    /// </summary>
    public void HardClose()
    {
        isControlAvailable = false;
        Tween.KillAll(pickerRoot);
        pickerRoot.Scale = Vector2.Zero;
        charactersRoot.DestroyChildren();
        pickItemsList.Clear();
        Node.SetActive(false);
    }

    /// <summary>The first hero who is not in the party, for a lesson to point at.</summary>
    public UiNode? GetFirstUnpickedItemRT() => pickItemsList.Find(entry => !entry.IsPicked)?.Node;

    protected override void OnCreated()
    {
        // Not bound to isControlAvailable, so this button can close the list even while it is
        // still opening.
        closeButton.OnClick(Hide);
        outsideButton.OnClick(() =>
        {
            // The second click of a double click on a slot must not close what the first one opened.
            if (isControlAvailable)
            {
                Hide();
            }
        });
    }

    private void OnCharacterClick(string id, bool isPick)
    {
        if (!isControlAvailable)
        {
            return;
        }

        if (isPick)
        {
            // Tells the subscriber which slot the hero is for and whether someone is to be
            // replaced, as given to SetupAndShow.
            CharacterPickedEvent(id, isRepick, spotId);
        }
        else
        {
            CharacterUnpickedEvent(id);
        }

        // Follows either event, so each opening of the list allows one change to the party.
        Hide();
    }
}
