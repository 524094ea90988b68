using Hearthmarch.Battle.Visuals;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Board.Objects;

/// <summary>Anything that stands on a cell: a unit, a piece of loot, an obstacle or a marker.</summary>
public abstract class AGridObject : Component, IBattleObject
{
    public string ObjectName = "";
    public ObjectLoyalty Loyalty;

    /// <summary>The object takes turns.</summary>
    public bool CanMakeMoves;

    /// <summary>The player controls it; otherwise its behaviour does.</summary>
    public bool IsControllable;
    public bool IsPassable;
    public int Initiative;

    /// <summary>Shown while the object is an active target.</summary>
    public Node? activeTargetGO;

    /// <summary>The length of a temporary highlight, in seconds.</summary>
    public float highlightTime = 2f;
    public Node? projectilesReleaseRoot;
    public bool isObstacle;

    /// <summary>An enemy made from a hero's data.</summary>
    public bool isPlayableEnemy;
    public OutlineEffectController? otlineEffectController;

    private bool outlineTargetingEnabled;
    private Routine? temporaryHighlight;

    /// <summary>The point that projectiles leave from.</summary>
    public Node ProjectilesReleaseRoot => projectilesReleaseRoot ?? Node;

    public bool IsObstacle => isObstacle;

    /// <summary>Setting it also sorts the object: rows further up are drawn behind, cells further right in front.</summary>
    public GridPoint GridPosition
    {
        get;
        set
        {
            field = value;
            SetSorting((10 * value.X) - (100 * value.Y) + 5);
        }
    }

    public virtual void Init()
    {
        if (CanMakeMoves)
        {
            activeTargetGO?.SetActive(false);
        }

        otlineEffectController?.SetOutlineStatus(false, false, false, true);
    }

    public abstract void SetSorting(int sortingOrder);

    /// <summary>Plays the turn of a unit that the player does not control.</summary>
    public virtual void MakeAMove(Action callback)
    {
    }

    public virtual void OnNewTurnStarts()
    {
    }

    public virtual void OnTurnEnds()
    {
    }

    public virtual void OnEndWalkActions()
    {
    }

    public virtual void OnBuffReceived()
    {
    }

    public virtual void ActiveTargetStatusChanged(bool isActiveTarget, bool isTemporaryHighlight)
    {
        if (CanMakeMoves)
        {
            ShowTargetMarker(isActiveTarget, isTemporaryHighlight);
        }
    }

    /// <summary>Outlines the object as one that the skill being aimed may hit.</summary>
    public virtual void SetAbleToTargetingStatus(bool isEnabled)
    {
        outlineTargetingEnabled = isEnabled;
        otlineEffectController?.SetOutlineStatus(isEnabled, false, false, false);
    }

    /// <summary>Outlines the object as covered by the aim.</summary>
    public virtual void SetOutlineTargetingStatus(bool isActiveTarget)
    {
        if (outlineTargetingEnabled)
        {
            otlineEffectController?.SetOutlineStatus(true, isActiveTarget, Loyalty == ObjectLoyalty.Ally, false);
        }
    }

    protected void ShowTargetMarker(bool isActiveTarget, bool isTemporaryHighlight)
    {
        if (activeTargetGO is null || IsDestroyed)
        {
            return;
        }

        activeTargetGO.SetActive(isActiveTarget);
        temporaryHighlight?.Stop();
        temporaryHighlight = isActiveTarget && isTemporaryHighlight ? StartRoutine(EndHighlightLater()) : null;
    }

    private IEnumerable<Wait> EndHighlightLater()
    {
        yield return Wait.Seconds(highlightTime);
        ActiveTargetStatusChanged(false, false);
    }
}
