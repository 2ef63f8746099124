/*
 * Holds one match as a flat array of nine symbols and works out full lines and the child's moves
 * from it. The searches walk a fixed table of lines, so the table's order decides which of several
 * fitting cells is returned. Finding a move does not place it: the caller writes the symbol
 * through the indexer.
 */
namespace Vantoro.Fennick;

/// <summary>What a cell holds. The player has the crosses.</summary>
public enum TicTacToeSymbol
{
    Empty,
    Cross,
    Circle,
}

/// <summary>The nine cells, row by row, and how the child chooses among them.</summary>
public sealed class TicTacToeBoard
{
    private const int Centre = 4;

    /// <summary>
    /// Cells are numbered row * 3 + column, so row 1, column 2 is cell 5. Rows come first, then
    /// columns, then the two diagonals.
    /// </summary>
    private static readonly int[][] _winPatterns = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];
    private static readonly int[] _corners = [0, 2, 6, 8];

    private readonly TicTacToeSymbol[] _cells = new TicTacToeSymbol[9];

    public bool IsFull => !_cells.Contains(TicTacToeSymbol.Empty);

    public TicTacToeSymbol this[int index]
    {
        get => _cells[index];
        set => _cells[index] = value;
    }

    public int[]? FindFullLine(TicTacToeSymbol player) => Array.Find(_winPatterns, line => line.All(cell => _cells[cell] == player));

    /// <summary>The cell that would complete a line for the player, or -1.</summary>
    public int FindWinningMove(TicTacToeSymbol player) =>
        _winPatterns.Where(line => line.Count(cell => _cells[cell] == player) == 2).SelectMany(line => line).FirstOrDefault(IsEmpty, -1);

    /// <summary>
    /// An empty list fails the Count pattern, so a full board gives -1 instead of a draw from
    /// nothing.
    /// </summary>
    public int GetRandomEmptyCell() =>
        Enumerable.Range(0, _cells.Length).Where(IsEmpty).ToList() is { Count: > 0 } empty ? empty[Rng.Range(0, empty.Count)] : -1;

    /// <summary>Win, block, centre, corner, anywhere.</summary>
    public int FindBestMove()
    {
        // Circle is the child's own symbol. With circles at 0 and 1 and cell 2 empty, this finds
        // 2. If 2 holds a cross, that line offers nothing and the search goes on to other lines
        // with two circles.
        if (FindWinningMove(TicTacToeSymbol.Circle) is >= 0 and var win)
            return Announce(win, $"AI wins by choosing cell {win}");
        if (FindWinningMove(TicTacToeSymbol.Cross) is >= 0 and var block)
            return Announce(block, $"AI blocks human at cell {block}");
        if (IsEmpty(Centre))
            return Announce(Centre, "AI takes the center");
        if (_corners.FirstOrDefault(IsEmpty, -1) is >= 0 and var corner)
            return Announce(corner, $"AI takes corner {corner}");
        // The centre and corners are all taken here, so the choice is among 1, 3, 5 and 7, or -1
        // on a full board.
        return GetRandomEmptyCell();
    }

    private static int Announce(int cell, string reason)
    {
        Log.Verbose(TRVKCategory.Activity, reason);
        return cell;
    }

    private bool IsEmpty(int cell) => _cells[cell] == TicTacToeSymbol.Empty;
}
