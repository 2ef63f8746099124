/*
 * Plays matches against the child as a chain of placement animations. A tap or the child's
 * coroutine calls PlaceSymbol, and when its tween completes, OnSymbolFinishedPlacing ends the
 * match or passes the turn. ShowGamePanel opens the board idle, while StartActivity begins a match
 * and marks the visit as played. A finished match fades its symbols and then calls StopActivity,
 * which leaves the board open for another. Charging waits for CloseGamePanel.
 */
namespace Vantoro.Fennick;

/// <summary>Noughts and crosses against the child. However many matches are played, closing the board charges one activity.</summary>
public sealed class TicTacToeActivityController : ActivityController
{
    private const TicTacToeSymbol PLAYER = TicTacToeSymbol.Cross;
    private const TicTacToeSymbol LISKA = TicTacToeSymbol.Circle;
    /// <summary>
    /// Out of 100: a roll below this makes the child pick a random empty cell instead of the best
    /// one.
    /// </summary>
    private const int LISKA_RANDOMNESS = 50;
    private const int ComfortReward = 35;

    /// <summary>
    /// Alpha is 0 in both win colours because Fade sets the colour first and then tweens the alpha
    /// up to 1.
    /// </summary>
    private static readonly Color PlayerWinColor = new(0, 1, 0, 0);
    private static readonly Color ChildWinColor = new(1, 0.64f, 0, 0);

    [Authored] private SceneObject _parentGO = null!;
    [Authored] private List<TicTacToeCell> _cells = [];
    [Authored] private ArticyRef? _playerWinsDialogue;
    [Authored] private ArticyRef? _liskaWinsDialogue;
    [Authored] private ArticyRef? _drawDialogue;
    [Authored] private SceneObject _startGameButton = null!;
    [Authored] private SceneObject? _leaveGameButton;
    [Authored] private Ease _ease = Ease.OutBounce;
    [Authored, Bounds(0)] private float _duration = 2;
    private TicTacToeBoard _board = new();
    /// <summary>
    /// Whose turn it is during a match. Once the match ends it holds the winner, or Empty for a
    /// draw, and StopActivity picks the dialogue from it.
    /// </summary>
    private TicTacToeSymbol _currentPlayer;
    private bool _isGamePlaying;
    private bool _isSymbolBeingPlaced;
    /// <summary>
    /// Set by StartActivity and cleared only in PutAway, so it outlasts any number of matches on
    /// one opening of the board.
    /// </summary>
    private bool _hasStartedActivity;
    private int _moveCount;
    private int[]? _winningCombination;
    private Routine? _turn;

    /// <summary>
    /// Built on first use, since a field initializer cannot refer to the instance's own
    /// CloseGamePanel.
    /// </summary>
    private ActivityPanelSlot Panel => field ??= new ActivityPanelSlot(_parentGO, CloseGamePanel);

    public void ShowGamePanel()
    {
        if (!CanStartActivity())
            return;

        Panel.Open();
        _startGameButton.SetActive(true);
        PrepareGame();
        // PrepareGame has just set this to true. It is turned off again so that taps do nothing
        // until the start button begins a match.
        _isGamePlaying = false;
    }

    public override void StartActivity()
    {
        if (!CanStartActivity())
            return;

        _startGameButton.SetActive(false);
        PrepareGame();
        _hasStartedActivity = true;
        AudioManager.Controller.PlayMusicEvent("Music/Family", false);
        Hud.Hide(this);
    }

    /// <summary>Clears the board for a new match, the player to begin.</summary>
    public void PrepareGame()
    {
        // A child's turn may still be waiting out its pause. Left running, it would place a circle
        // on the new board.
        _turn?.Stop();
        _board = new TicTacToeBoard();
        for (var i = 0; i < _cells.Count; i++)
            _cells[i].InitializeCell(this, i);
        (_isSymbolBeingPlaced, _currentPlayer, _isGamePlaying, _moveCount, _winningCombination) = (false, PLAYER, true, 0, null);
    }

    public void CellClicked(TicTacToeCell cell)
    {
        // Taps count only in a running match, on the player's turn and with no symbol still
        // settling. Occupied squares are already turned away by the cell itself.
        if (_isGamePlaying && !_isSymbolBeingPlaced && _currentPlayer == PLAYER)
            PlaceSymbol(cell.Index, PLAYER);
    }

    public void PlaceSymbol(int index, TicTacToeSymbol symbol)
    {
        Sfx.Play("SFX/TRVK_TickTackToe");
        _isSymbolBeingPlaced = true;
        // The board and the move count change before the animation starts, so the checks made when
        // it completes already see this move.
        _board[index] = symbol;
        _moveCount++;
        var cell = _cells[index];
        cell.PlaceSymbol(symbol).OnComplete(() => OnSymbolFinishedPlacing(cell));
    }

    /// <summary>A line wins before a full board draws; otherwise the turn passes.</summary>
    public void OnSymbolFinishedPlacing(TicTacToeCell cell)
    {
        // The current player is still the one who has just placed, as the turn passes only further
        // down.
        if (CheckIfPlayerWon(_currentPlayer))
        {
            GameFinished(_currentPlayer);
            return;
        }

        if (_moveCount >= _cells.Count)
        {
            GameFinished(TicTacToeSymbol.Empty);
            return;
        }

        // Both endings above return with this flag still set, which keeps leftover squares from
        // taking taps until PrepareGame resets it.
        _isSymbolBeingPlaced = false;
        if (_currentPlayer == LISKA)
        {
            _currentPlayer = PLAYER;
            return;
        }

        _currentPlayer = LISKA;
        LiskaPlay();
    }

    public bool CheckIfPlayerWon(TicTacToeSymbol player)
    {
        // Stored as well as tested: PlayWinAnimation reads the line from here. It goes back to
        // null whenever the player has no full line.
        _winningCombination = _board.FindFullLine(player);
        return _winningCombination is not null;
    }

    /// <summary>
    /// The routine is kept so that PrepareGame can stop it.
    /// </summary>
    public void LiskaPlay() => _turn = StartRoutine(LiskaPlaying());

    /// <summary>The child thinks for a moment, and half the time plays wherever she likes.</summary>
    public IEnumerator LiskaPlaying()
    {
        yield return Wait.Seconds(0.5f);
        var cell = Rng.Range(0, 100) < LISKA_RANDOMNESS ? GetRandomEmptyCell() : FindBestMove();
        // Both ways of choosing give -1 when no cell is empty, and then nothing is placed.
        if (cell >= 0)
            PlaceSymbol(cell, LISKA);
    }

    public int FindBestMove() => _board.FindBestMove();

    public int FindWinningMove(TicTacToeSymbol player) => _board.FindWinningMove(player);

    public int GetRandomEmptyCell() => _board.GetRandomEmptyCell();

    public void GameFinished(TicTacToeSymbol winningSymbol)
    {
        Log.Verbose(TRVKCategory.Activity, $"game is finished, winner is : {winningSymbol}", this);
        _currentPlayer = winningSymbol;
        if (winningSymbol == TicTacToeSymbol.Empty)
            PlayDrawAnimation();
        else
            PlayWinAnimation();
    }

    public void PlayWinAnimation()
    {
        var color = _currentPlayer == PLAYER ? PlayerWinColor : ChildWinColor;
        Tween? last = null;
        // Every fade has the same duration, so a callback on the last one is enough to end the
        // match once for the whole line.
        foreach (var index in _winningCombination ?? [])
            last = Fade(_cells[index], color, 1);
        last?.OnComplete(StopActivity);
    }

    public void PlayDrawAnimation()
    {
        Tween? last = null;
        // Unlike a win, this fades all the cells, and only up to half opacity.
        foreach (var cell in _cells)
            last = Fade(cell, Color.Clear, 0.5f);
        last?.OnComplete(StopActivity);
    }

    /// <summary>Ends a match with the child's word on it.</summary>
    public override void StopActivity()
    {
        var comment = _currentPlayer switch
        {
            LISKA => _liskaWinsDialogue,
            PLAYER => _playerWinsDialogue,
            _ => _drawDialogue,
        };
        // An outcome with no dialogue authored passes id 0.
        DialogueService.Instance.RunArticyDialogue(comment?.Id ?? 0);
        _startGameButton.SetActive(true);
        Hud.Show(this);
    }

    public void CloseGamePanel()
    {
        // Read before PutAway, which clears the flag.
        var wasPlayed = _hasStartedActivity;
        PutAway();
        // A board opened but never played costs nothing. If the activity may not run, the board is
        // closed all the same, with neither charge nor comfort.
        if (!wasPlayed || !Activities.CanRunActivity(Name, false, true))
            return;

        Activities.RunActivity(Name);
        ChildProperties.AddToNeed(ChildProperties.Comfort, ComfortReward);
    }

    protected override void OnDestroy()
    {
        // Covers the controller being destroyed with the board still open. This way out tidies up
        // but does not charge the activity.
        if (Panel.IsOpen && Game.IsReady() && !App.IsQuitting)
            PutAway();
        base.OnDestroy();
    }

    private void PutAway()
    {
        PrepareGame();
        // Must follow PrepareGame, which sets _isGamePlaying to true.
        _hasStartedActivity = _isGamePlaying = false;
        Panel.Close();
        SoundService.Instance.PlayMusicForCurrentPlace();
        Hud.Show(Activities);
    }

    /// <summary>
    /// Returns the tween so that the caller can hang the end of the match on it.
    /// </summary>
    private Tween Fade(TicTacToeCell cell, Color from, float to)
    {
        cell.SpriteRenderer.Color = from;
        return cell.SpriteRenderer.TweenFade(to, _duration).SetEase(_ease);
    }
}
