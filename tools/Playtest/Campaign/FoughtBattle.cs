namespace Hearthmarch.Playtest.Campaign;

/// <param name="Mode">Story, dungeon, raid, tower or arena.</param>
/// <param name="Heroes">The party's names and levels.</param>
/// <param name="Wounds">The damage that the party took, as a share of its health and armour.</param>
public sealed record FoughtBattle(string Id, string Mode, bool IsWon, string Heroes, int Fallen, double Wounds, TimeSpan Length)
{
    public override string ToString() =>
        $"{Id,-20} {(IsWon ? "won " : "LOST")} {Length:m\\:ss}  wounds {Wounds * 100,3:0}%  fallen {Fallen}  {Heroes}";
}
