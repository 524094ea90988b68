using Hearthmarch.Battle.Board.PathFinding;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Fields;

/// <summary>
/// A battlefield drawn as a map of characters, top row first, spaces ignored: <c>.</c> free ground, <c>_</c> no cell,
/// <c>a b c</c> the setting's obstacles, <c>1</c> to <c>9</c> the hero points in order, <c>E</c> an enemy point,
/// <c>C</c> a chest point, <c>P</c> a pile point.
/// </summary>
public sealed class MappedBattlefieldSO : BattlefieldSO, IExpands, IChecked
{
    public const char NoCell = '_';
    public const string Obstacles = "abc";
    public const string HeroPoints = "123456789";
    public const string EnemyPoint = "E";
    public const string ChestPoint = "C";
    public const string PilePoint = "P";

    // As far as the camera can move before the backdrop's edge shows.
    private static readonly Vector3 CameraPlay = new(1.2f, 0f, 0.65f);

    public BattleSetting setting;
    public CellLayout layout;
    public List<string> map = [];

    /// <summary>Seconds before the first turn of an ambush.</summary>
    public float firstTurnStartDelay = 3f;

    public Picture Backdrop => Picture.At($"battle/settings/{setting}");

    /// <summary>Every cell with its character; row 0 is the bottom one.</summary>
    public IEnumerable<(GridPoint Position, char Mark)> Cells =>
        from row in map.Index()
        from mark in row.Item.Replace(" ", "").Index()
        where mark.Item != NoCell
        select (new GridPoint(mark.Index, map.Count - 1 - row.Index), mark.Item);

    /// <summary>The cells that carry one of these characters, ordered by the character.</summary>
    public List<(GridPoint Position, char Mark)> Marked(string marks) =>
        [.. Cells.Where(cell => marks.Contains(cell.Mark)).OrderBy(cell => cell.Mark)];

    public Picture ObstaclePicture(char mark) => Picture.At($"battle/obstacles/{setting}{Obstacles.IndexOf(mark) + 1}");

    public void Expand()
    {
        battlefieldPrefab = Template.Of(AssetName, () => BattlefieldBuilder.Build(this));
        MinCameraClampPosition = MinCameraClampPositionHighRect = -CameraPlay;
        MaxCameraClampPosition = MaxCameraClampPositionHighRect = CameraPlay;
    }

    public void Check(DataCheck check)
    {
        const string Known = "." + Obstacles + HeroPoints + EnemyPoint + ChestPoint + PilePoint;
        check.Require(Cells.All(cell => Known.Contains(cell.Mark)), "the map holds an unknown character");
        check.Require(Marked(HeroPoints).Count >= 4, "a battlefield needs 4 hero points");
        check.Require(Marked(EnemyPoint).Count >= 6, "a battlefield needs 6 enemy points");
        check.Require(Marked(ChestPoint).Count >= 1, "a battlefield needs a chest point");
        check.Require(Marked(PilePoint).Count >= 3, "a battlefield needs 3 pile points");
        check.Require(IsOpenGroundConnected(), "obstacles cut some cells off from the rest");

        check.RequirePicture(Backdrop);
        foreach (char mark in Marked(Obstacles).Select(cell => cell.Mark).Distinct())
        {
            check.RequirePicture(ObstaclePicture(mark));
        }
    }

    private bool IsOpenGroundConnected()
    {
        HashSet<GridPoint> unreached = [.. Cells.Except(Marked(Obstacles)).Select(cell => cell.Position)];
        Stack<GridPoint> pending = new(unreached.Take(1));
        while (pending.TryPop(out GridPoint position))
        {
            if (unreached.Remove(position))
            {
                Array.ForEach(NodeBase.Create(layout, position).GetNeighboursPattern(position), pending.Push);
            }
        }

        return unreached.Count == 0;
    }
}
