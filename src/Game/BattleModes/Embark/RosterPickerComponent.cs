/*
 * Keeps the row of party slots in step with the list of picked heroes. A click on a slot opens the
 * pop-out list, whose events come back as a pick, a swap or an unpick. Each of these changes the
 * shared list, hands it to the heroes controller, rebuilds the empty slots and ends in
 * CheckRequirements, which updates the start button and the enemies' ratings. SetupRosterPicker
 * has to run before any of that, on a row that ClearAllItems has emptied.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Embark;

/// <summary>The row of hero slots. It edits the heroes controller's own list, so the party is remembered from battle to battle.</summary>
public sealed class RosterPickerComponent(CharactersListPickerComponent pickerList) : UiComponent
{
    /// <summary>
    /// Filled slots in the order of the row; the empty ones are kept apart, so that they can be
    /// thrown away and rebuilt after each change.
    /// </summary>
    private readonly List<RosterPickedItemComponent> itemsList = [];
    private readonly List<RosterPickedItemComponent> emptyItemsList = [];
    private BattleSO battleData = new();
    private StartBattleButtonComponent? startButton;
    private EmbarkUI? parentEmbarkUI;

    public CharactersListPickerComponent PickerList => pickerList;

    public bool IsRequirementsFilled => Picked.Count >= battleData.MinimumCharactersToDeploy;

    private static List<string> Picked => pApp.CharactersController.LastPickedCharactersList;

    /// <param name="heroList">The pop-out list, to be laid over the whole popup.</param>
    public static UiNode Build(out RosterPickerComponent picker, out UiNode heroList)
    {
        heroList = CharactersListPickerComponent.Build(out var list);
        return Row().Named("Party").Hug().With(picker = new RosterPickerComponent(list));
    }

    public void SetupRosterPicker(BattleSO battle, StartBattleButtonComponent button, EmbarkUI popup)
    {
        battleData = battle;
        startButton = button;
        parentEmbarkUI = popup;
        // The remembered party may be too big for this battle. With five heroes and a maximum of
        // three the surplus is 2, and the first three stay.
        int surplus = Picked.Count - battle.MaximumCharactersToDeploy;
        if (surplus > 0)
        {
            Picked.RemoveRange(battle.MaximumCharactersToDeploy, surplus);
            pApp.CharactersController.PickCharactersForBattle(Picked);
        }

        Picked.ForEach(id => SetupCharacter(id, null));
        SetupEmptyElements();
        CheckRequirements();
    }

    /// <summary>The first empty slot, for a lesson to point at.</summary>
    public UiNode? GetFirstUnpickedItemRT() => emptyItemsList.FirstOrDefault()?.Node;

    public void ClearAllItems()
    {
        Node.DestroyChildren();
        itemsList.Clear();
        emptyItemsList.Clear();
    }

    protected override void OnCreated()
    {
        pickerList.CharacterPickedEvent += NewCharacterPickedHandler;
        pickerList.CharacterUnpickedEvent += CharacterUnpickedHandler;
    }

    protected override void OnEnabled() => pickerList.HardClose();

    private static bool TryUnpick(string id)
    {
        bool wasPicked = Picked.Remove(id);
        if (!wasPicked)
        {
            Log.Error($"[RosterPickerComponent] Can't unpick character with id {id}. Character not present in list of picked characters!");
        }

        return wasPicked;
    }

    /// <summary>
    /// Hidden first, so that the slot leaves the row even if its destruction takes effect later.
    /// </summary>
    private static void Discard(RosterPickedItemComponent slot)
    {
        slot.Node.SetActive(false);
        slot.Node.Destroy();
    }

    private void OnItemClicked(RosterPickedItemComponent slot)
    {
        // The position counts filled slots first and then empty ones, so for a filled slot it is
        // also its index in itemsList, which Vacate relies on.
        pickerList.SetupAndShow(Picked, slot.IsPickedState, itemsList.Concat(emptyItemsList).ToList().IndexOf(slot));
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.EmbarkChooseCharacterButtonClicked);
    }

    private void NewCharacterPickedHandler(string id, bool isRepick, int spotId)
    {
        if (Picked.Contains(id))
        {
            Log.Error($"[RosterPickerComponent] Trying to pick character with id {id} that already in roster!");
            return;
        }

        // Empty slots go first because AddSlot appends: a new hero's slot would otherwise land
        // behind them.
        ClearEmptyItems();
        var slot = isRepick ? Vacate(spotId) : null;
        // The new hero joins the end of the list but keeps the vacated place in the row. Swapping
        // A for D in A, B, C gives the list B, C, D and the row D, B, C, so never match the two by
        // index.
        Picked.Add(id);
        SetupCharacter(id, slot);
        pApp.CharactersController.PickCharactersForBattle(Picked);
        SetupEmptyElements();
        CheckRequirements();
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.EmbarkCharacterIconButtonClicked);
    }

    private void CharacterUnpickedHandler(string id)
    {
        if (!TryUnpick(id))
        {
            return;
        }

        pApp.CharactersController.PickCharactersForBattle(Picked);
        ClearEmptyItems();
        // Found by id, because the row and the list can differ in order.
        if (itemsList.Find(item => string.Equals(item.CharacterId, id, StringComparison.OrdinalIgnoreCase)) is { } slot)
        {
            itemsList.Remove(slot);
            Discard(slot);
        }
        else
        {
            Log.Error(
                $"[RosterPickerComponent] Can't unpick character with id {id}. Character not present in visual list of picked characters!");
        }

        SetupEmptyElements();
        CheckRequirements();
    }

    /// <summary>Takes a slot's hero out of the party, so that another can have the slot.</summary>
    private RosterPickedItemComponent? Vacate(int spotId)
    {
        // ElementAtOrDefault gives null for a position outside the list, which fails the pattern
        // just as an empty slot would.
        if (itemsList.ElementAtOrDefault(spotId) is not { CharacterId: { } id } slot)
        {
            Log.Error($"[RosterPickerComponent] Item with id {spotId} not present in list for repick!!");
            return null;
        }

        // The slot itself is left alone for Setup to overwrite. On null the caller puts the new
        // hero in an added slot.
        return TryUnpick(id) ? slot : null;
    }

    private void SetupCharacter(string id, RosterPickedItemComponent? slot)
    {
        if (OwnedHero.Find(id) is { } hero)
        {
            (slot ?? AddSlot(itemsList)).Setup(hero);
        }
    }

    private void SetupEmptyElements()
    {
        // One hero picked out of a maximum of three leaves two empty slots; a full party gets
        // none.
        for (int spot = Picked.Count; spot < battleData.MaximumCharactersToDeploy; spot++)
        {
            AddSlot(emptyItemsList);
        }
    }

    private RosterPickedItemComponent AddSlot(List<RosterPickedItemComponent> slots)
    {
        Node.AddChild(RosterPickedItemComponent.Build(out var slot));
        slot.OnPickCharacterClickedEvent += OnItemClicked;
        slots.Add(slot);
        return slot;
    }

    private void ClearEmptyItems()
    {
        emptyItemsList.ForEach(Discard);
        emptyItemsList.Clear();
    }

    /// <summary>
    /// Call this after the picked list has changed, since the counts and CalculateNewPowerLevel
    /// both read it. Without a start button the arguments are not evaluated either, so the enemies'
    /// ratings stay as they are.
    /// </summary>
    private void CheckRequirements() => startButton?.SetStatus(
        IsRequirementsFilled,
        battleData.MinimumCharactersToDeploy,
        battleData.MaximumCharactersToDeploy,
        Picked.Count,
        isEnemiesTooStrong: parentEmbarkUI?.CalculateNewPowerLevel() == true);
}
