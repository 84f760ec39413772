namespace Solitaire.Game;

/// <summary>The last finished game of one mode. Its flags compare it with that day's bests.</summary>
public sealed class RoundRecord : GameRecord
{
    protected override int[] Stored
    {
        get => [Score, ScoreNew ? 1 : 0, Moves, MovesNew ? 1 : 0, Time, TimeNew ? 1 : 0];
        set => (Score, ScoreNew, Moves, MovesNew, Time, TimeNew) =
            (value[0], value[1] == 1, value[2], value[3] == 1, value[4], value[5] == 1);
    }
}
