/*
 * Turns an aim into board cells for a skill and checks the settings of that aim. GetArea picks the
 * shape: the disc and the ring ask the cursor's node for its neighbours, while the two lines are
 * laid out in world space and sampled back into cells by CellsAlong. The lines take positions and
 * the cell distance from ActiveBattle.Board, so they need a battle with its board in place.
 */
using Hearthmarch.Battle.Board.PathFinding;
using Hearthmarch.Battle.Units;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Skills.Targeting;

/// <summary>What a skill may be aimed at and, for an aim at the ground, which cells it covers.</summary>
public class SkillTargetingDataSO : DataAsset, IChecked
{
    private const float Negligible = 0.00001f;

    public int TargetingsAmount = 1;
    public TargetType TargetType;
    public TargetObjectType ObjectType;
    public TargetSurfaceType SurfaceAreaType;
    public int AreaSize = 3;

    /// <summary>The step, in world units, at which the two line shapes look for cells.</summary>
    public float LineAccuracyError = 0.5f;

    /// <summary>From the caster to the wall, in half cell distances.</summary>
    public int WallDistance = 2;
    public float AnimationDuration = 1;

    public List<GridPoint> GetArea(NodeBase casterNode, NodeBase cursorNode) => SurfaceAreaType switch
    {
        TargetSurfaceType.Radial => GetRadialArea(casterNode, cursorNode),
        TargetSurfaceType.Vector => GetVectorArea(casterNode, cursorNode),
        TargetSurfaceType.Wall => GetWallArea(casterNode, cursorNode),
        TargetSurfaceType.Bagel => GetBagelArea(casterNode, cursorNode),
        _ => [],
    };

    public List<GridPoint> GetRadialArea(NodeBase casterNode, NodeBase cursorNode) =>
        [cursorNode.Position, .. GetBagelArea(casterNode, cursorNode)];

    /// <summary>
    /// AreaSize counts the centre, so a size of 3 asks for neighbours with 2. Except takes out the
    /// centre, which lets GetRadialArea put it first without a duplicate.
    /// </summary>
    public List<GridPoint> GetBagelArea(NodeBase casterNode, NodeBase cursorNode) =>
        [.. cursorNode.GetNeighboursCellsPositions(AreaSize - 1).Except([cursorNode.Position])];

    /// <summary>A line from the caster towards the cursor, without the caster's cell.</summary>
    public List<GridPoint> GetVectorArea(NodeBase casterNode, NodeBase cursorNode)
    {
        (Vector3 caster, Vector3 aim) = GetAim(casterNode, cursorNode);
        // The first sample lies on the caster itself, so Skip drops that cell. With AreaSize 3 the
        // line is 4 half distances, or 2 cell distances, long.
        return [.. CellsAlong(caster, aim * LineLength()).Skip(1)];
    }

    /// <summary>A line across the aim, in front of the caster.</summary>
    public List<GridPoint> GetWallArea(NodeBase casterNode, NodeBase cursorNode)
    {
        (Vector3 caster, Vector3 aim) = GetAim(casterNode, cursorNode);
        Vector3 offset = aim * WallDistance * HalfCellDistance();
        // The cross product with the vertical axis lies flat, at a right angle to the aim. A
        // cursor on the caster's cell, or a WallDistance of 0, gives a zero vector and so no
        // cells.
        Vector3 wall = Normalize(Vector3.Cross(offset, Vector3.UnitY)) * LineLength();
        return [.. CellsAlong(caster + offset - (wall / 2), wall)];
    }

    public Sequence GetSkillTargetingTween() => Tween.Sequence().AppendInterval(AnimationDuration);

    public void Check(DataCheck check)
    {
        bool isNeverValid = TargetType == TargetType.All
            || ObjectType is TargetObjectType.MyTeam or TargetObjectType.Creatures
                or TargetObjectType.Objects or TargetObjectType.AllExceptSelf;
        check.Require(!isNeverValid, $"an aim of the type {TargetType} at {ObjectType} can never be valid");
        check.Require(LineAccuracyError > 0, "LineAccuracyError must be above 0");
    }

    private static (Vector3 Origin, Vector3 Direction) GetAim(NodeBase casterNode, NodeBase cursorNode)
    {
        Vector3 origin = ActiveBattle.Board.GetCellWorldPosition(casterNode.Position);
        return (origin, Normalize(ActiveBattle.Board.GetCellWorldPosition(cursorNode.Position) - origin));
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN components, so a negligible length yields zero
    /// instead.
    /// </summary>
    private static Vector3 Normalize(Vector3 vector) => vector.Length() > Negligible ? Vector3.Normalize(vector) : Vector3.Zero;

    private static float HalfCellDistance() => ActiveBattle.Board.GetCellsDistance() / 2;

    private float LineLength() => (AreaSize + 1) * HalfCellDistance();

    private IEnumerable<GridPoint> CellsAlong(Vector3 start, Vector3 line)
    {
        Vector3 step = Normalize(line) * LineAccuracyError;
        // A length of 2 at a step of 0.5 gives samples at 0, 0.5, 1 and 1.5; the end point itself
        // is not sampled. Distinct then merges samples that fall in the same cell.
        int samples = (int)MathF.Ceiling(line.Length() / LineAccuracyError);
        return Enumerable.Range(0, samples).Select(index => ActiveBattle.Board.GetCellPosition(start + (step * index))).Distinct();
    }
}
