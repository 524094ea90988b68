/*
 * Keeps the strip of turn-order portraits and the head button beside it. The list
 * queuePortraitsScalers holds the logical order, the children of portraitsParent the visible one.
 * The two differ while a finished unit's portrait shrinks, because PlayQueue moves it in the list
 * at once and FinishRotation moves its node later. The field rotating marks that portrait, and
 * both PlayQueue and CreateQueueSummonPortrait complete it before they change the order.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Flow.Turns;
using Hearthmarch.Battle.Units;
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Roster;

namespace Hearthmarch.Battle.Hud.TurnOrder;

/// <summary>The strip of portraits in turn order. At the end of a turn the head shrinks away and reappears at the tail.</summary>
public sealed partial class QueueController : Component
{
    private readonly List<QueuePortraitsScaler> queuePortraitsScalers = [];
    private UiNode portraitsParent = null!;
    private StatsShowButtonComponent statsShowButtonComponent = null!;
    private QueuePortraitsScaler? rotating;

    public IReadOnlyList<QueuePortraitsScaler> Portraits => queuePortraitsScalers;

    public StatsShowButtonComponent HeadButton => statsShowButtonComponent;

    /// <summary>
    /// Rebuilds the strip from nothing. Entries that are not an ACreature, and creatures without a
    /// picture, get no portrait, so positions in the strip need not match those in turnOrder.
    /// </summary>
    public void FillQueue(List<AGridObject> turnOrder)
    {
        ClearQueue();
        foreach (ACreature creature in turnOrder.OfType<ACreature>())
        {
            if (TryGetCreaturePortrait(creature, out Picture? picture))
            {
                queuePortraitsScalers.Add(CreateQueuePortrait(picture, creature));
            }
        }

        QueueCharacterManager.Instance.AssignPortraitScalers(queuePortraitsScalers);
        ShowHead();
    }

    public QueuePortraitsScaler CreateQueueSummonPortrait(Picture portraitSprite, ACreature creature, string prevCreatureBattleId)
    {
        // A rotating portrait is already last in the list while its node still stands in its old
        // place. Completing it first brings both orders together, so the sibling index read below
        // is the final one.
        rotating?.CompleteScaling();
        QueuePortraitsScaler? previous = queuePortraitsScalers.Find(other => other.LinkedBattleObjectId == prevCreatureBattleId);
        QueuePortraitsScaler portrait = CreateQueuePortrait(portraitSprite, creature);
        // Without a living predecessor portrait the summon joins the tail of the queue.
        if (previous is null or { IsDestroyed: true })
        {
            queuePortraitsScalers.Add(portrait);
        }
        else
        {
            // List and nodes are changed alike: a summon by B in A, B, C gives A, B, new, C.
            queuePortraitsScalers.Insert(queuePortraitsScalers.IndexOf(previous) + 1, portrait);
            portrait.Node.SiblingIndex = previous.Node.SiblingIndex + 1;
        }

        return portrait;
    }

    /// <summary>Moves the portrait of the unit whose turn has ended to the tail, unless that unit is dead.</summary>
    public void PlayQueue(AGridObject? finishedUnit)
    {
        rotating?.CompleteScaling();
        // Dead units leave the list before the lookup, so a unit that died in its own turn is not
        // found below and does not rotate.
        queuePortraitsScalers.RemoveAll(portrait => portrait.Creature is ADamagableCreature { IsAlive: false });

        // With A, B, C and A finished, the list becomes B, C, A at once, and the head button shows
        // B while A is still shrinking. If the unit is null or has no portrait, nothing rotates
        // and just the head is refreshed.
        if (PortraitOf(finishedUnit) is { } head)
        {
            queuePortraitsScalers.Remove(head);
            queuePortraitsScalers.Add(head);
            rotating = head;
            head.Scale(0f, () => FinishRotation(head));
        }

        ShowHead();
    }

    public void AddEffectOnCharacter(AGridObject character, AEffect effect) => PortraitOf(character)?.AddEffect(effect);

    public void RemoveEffectOnCharacter(AGridObject character, AEffect effect) => PortraitOf(character)?.RemoveEffect(effect);

    private static bool TryGetCreaturePortrait(ACreature creature, [NotNullWhen(true)] out Picture? picture)
    {
        CharactersController units = pApp.CharactersController;
        // The None arm assigns nothing, so the out parameter needs its value here.
        picture = null;
        // An enemy flagged isPlayableEnemy falls through to the last arm and takes its icon from
        // the characters, as an ally does.
        return creature.Loyalty switch
        {
            ObjectLoyalty.None => false,
            ObjectLoyalty.Enemy when !creature.isPlayableEnemy => units.TryGetEnemyIconSprite(creature.CreatureId, out picture),
            _ => units.TryGetCharacterIconSprite(creature.CreatureId, out picture),
        };
    }

    private void ClearQueue()
    {
        portraitsParent.DestroyChildren();
        queuePortraitsScalers.Clear();
    }

    /// <summary>
    /// Destroyed portraits are passed over. The result is null for a unit without a portrait, which
    /// turns the effect methods above into no-ops.
    /// </summary>
    private QueuePortraitsScaler? PortraitOf(AGridObject? unit) =>
        queuePortraitsScalers.Find(portrait => portrait.Creature == unit && !portrait.IsDestroyed);

    private QueuePortraitsScaler CreateQueuePortrait(Picture picture, ACreature creature)
    {
        var portrait = portraitsParent.AddChild(QueuePortraitsScaler.Build(creature)).Require<QueuePortraitsScaler>();
        portrait.Init(picture);
        return portrait;
    }

    /// <summary>
    /// Called when the portrait's width has reached 0, so its jump to the end of the row is not
    /// seen. It then grows back to its default width there.
    /// </summary>
    private void FinishRotation(QueuePortraitsScaler portrait)
    {
        rotating = null;
        portrait.Node.BringToFront();
        portrait.Scale(QueuePortraitsScaler.DefaultWidth, null);
    }

    private void ShowHead()
    {
        // An empty queue matches nothing, and the button keeps the portrait it had.
        if (queuePortraitsScalers is [{ } head, ..])
        {
            statsShowButtonComponent.SetPortraitData(head.PortraitSprite, head.Loyalty);
        }
    }
}
