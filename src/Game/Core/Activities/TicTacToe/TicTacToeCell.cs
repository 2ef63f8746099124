/*
 * Shows one square's symbol and passes taps on to the controller. InitializeCell has to run first,
 * as it supplies the controller and the index that ties the square to the board, and it runs again
 * for each new match. PlaceSymbol changes the state at once and returns the settling tween, whose
 * completion moves the match on.
 */
namespace Vantoro.Fennick;

/// <summary>One square of the board.</summary>
public sealed class TicTacToeCell : Component
{
    [Authored] private Sprite _crossSprite = null!;
    [Authored] private Sprite _circleSprite = null!;
    private TicTacToeActivityController? _ticTacToeActivityController;

    [Authored] public SpriteRenderer SpriteRenderer { get; set; } = null!;

    public TicTacToeSymbol CellState { get; private set; }
    public int Index { get; private set; }

    public void InitializeCell(TicTacToeActivityController controller, int index)
    {
        (_ticTacToeActivityController, Index) = (controller, index);
        // Fades and turns left from the last match are stopped first, or they would go on changing
        // the values reset below.
        Tween.KillAll(SpriteRenderer);
        Tween.KillAll(SpriteRenderer.Transform);
        SpriteRenderer.Transform.LocalEulerAngles = Vector3.Zero;
        SpriteRenderer.Color = Color.White;
        SetCellState(TicTacToeSymbol.Empty);
    }

    public void SetCellState(TicTacToeSymbol state)
    {
        CellState = state;
        SpriteRenderer.Enabled = state != TicTacToeSymbol.Empty;
        // An empty cell is given the circle too, but its renderer is disabled, so nothing shows.
        SpriteRenderer.Sprite = state == TicTacToeSymbol.Cross ? _crossSprite : _circleSprite;
    }

    public void CellClicked()
    {
        if (CellState == TicTacToeSymbol.Empty)
            _ticTacToeActivityController?.CellClicked(this);
    }

    /// <summary>Drops the symbol in at a tilt and lets it settle flat.</summary>
    public Tween PlaceSymbol(TicTacToeSymbol symbol)
    {
        SetCellState(symbol);
        SpriteRenderer.Transform.LocalEulerAngles = new Vector3(RandomTilt(), RandomTilt(), 0);
        return SpriteRenderer.Transform.TweenLocalRotate(Vector3.Zero, 0.25f);
    }

    /// <summary>
    /// Gives degrees from -90 to 90: a roll of 50 becomes 0.5 and then 45. Dividing by 100f keeps
    /// the fraction.
    /// </summary>
    private static float RandomTilt() => Rng.Range(-100, 100) / 100f * 90;
}
