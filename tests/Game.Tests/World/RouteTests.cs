/*
 * Checks the path search on a small map built by hand, both from a point and from partway along a
 * road. Describe turns a route into text such as "AB BD", each pair naming departure and
 * destination.
 */
using Hearthmarch.World.Map;

namespace Hearthmarch.Tests.World;

public class RouteTests
{
    // A square of equal sides, a long diagonal, and a closed road to E.
    private static readonly MapRuntimeModel Model = Build(("AB", 2), ("AC", 2), ("BD", 2), ("CD", 2), ("AD", 5), ("DE", 1));

    /// <summary>
    /// From A to D, AB BD and AC CD both take 4 and the direct AD takes 5; the first of the equals
    /// wins. E lies behind a closed road.
    /// </summary>
    [Theory]
    [InlineData("A", "D", "AB BD")]
    [InlineData("D", "A", "DB BA")]
    [InlineData("B", "C", "BA AC")]
    [InlineData("A", "E", "")]
    [InlineData("A", "A", "")]
    public void TakesTheFirstOfTheShortestOpenRoutes(string from, string to, string expected)
    {
        Assert.Equal(expected != "", MapPathfindingHelper.GetPlayerPathToPoint(to, Model, from, out var route));
        Assert.Equal(expected, Describe(route));
    }

    /// <summary>
    /// The army is 0.5 along AB, which takes 2. Turned round, it is 2 - 0.5 = 1.5 along BA. To C,
    /// turning back costs 1.5 less than... 0.5 + 2 = 2.5, against 1.5 + 4 = 5.5 by going on.
    /// </summary>
    [Theory]
    [InlineData("B", "AB", 0.5f)]
    [InlineData("A", "BA", 1.5f)]
    [InlineData("C", "BA AC", 1.5f)]
    [InlineData("D", "AB BD", 0.5f)]
    public void GoesOnOrTurnsRoundWithoutMovingTheArmy(string to, string expected, float firstProgress)
    {
        var part = new PathProgress { pathId = "AB", departPointId = "A", destinationPointId = "B", pathTargetProgress = 2 };
        part.pathProgressValue = 0.5f;

        Assert.True(MapPathfindingHelper.GetPlayerPathToPoint(to, Model, part, out var route));
        Assert.Equal((expected, firstProgress), (Describe(route), route[0].pathProgressValue));
        // The search must leave the army's own progress as it was, even when the route turns
        // round.
        Assert.Equal(("B", 0.5f), (part.destinationPointId, part.pathProgressValue));
    }

    private static string Describe(List<PathProgress> route) =>
        string.Join(' ', route.Select(part => part.departPointId + part.destinationPointId));

    /// <summary>
    /// All paths but the last are open. The two letters of an id name its end points.
    /// </summary>
    private static MapRuntimeModel Build(params (string Id, float Time)[] paths) => new(
        new MapSaveModel { accessiblePathes = [.. paths[..^1].Select(path => path.Id)] },
        new MapControlDataSO
        {
            pathesList =
            [
                .. paths.Select(path => new ModelPathData
                {
                    pathId = path.Id,
                    firstPointId = path.Id[..1],
                    secondPointId = path.Id[1..],
                    pathTime = path.Time,
                }),
            ],
        });
}
