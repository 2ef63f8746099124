namespace Vantoro.Fennick;

/// <summary>Noughts and crosses against the child. However many matches are played, closing the board charges one activity.</summary>
public sealed class TicTacToeActivityController : ActivityController
{
    private const int CarelessPercent = 50;
    private const int ComfortReward = 35;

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
    [Authored] private float _duration = 2;
    private TicTacToeBoard _board = new();
    private TicTacToeSymbol _winner;
    private bool _isPlayersTurn;
    private bool _hasStartedActivity;
    private Routine? _turn;

    private ActivityPanelSlot Panel => field ??= new ActivityPanelSlot(_parentGO, CloseGamePanel);

    public void ShowGamePanel()
    {
        if (!CanStartActivity())
            return;

        Panel.Open();
        _startGameButton.SetActive(true);
        PrepareGame();
    }

    public override void StartActivity()
    {
        if (!CanStartActivity())
            return;

        _startGameButton.SetActive(false);
        PrepareGame();
        _hasStartedActivity = _isPlayersTurn = true;
        AudioManager.Controller.PlayMusicEvent("Music/Family", false);
        Hud.Hide(this);
    }

    public void PrepareGame()
    {
        _turn?.Stop();
        _board = new TicTacToeBoard();
        _isPlayersTurn = false;
        for (var i = 0; i < _cells.Count; i++)
            _cells[i].InitializeCell(this, i);
    }

    public void CellClicked(TicTacToeCell cell)
    {
        if (!_isPlayersTurn)
            return;

        _isPlayersTurn = false;
        _turn = StartRoutine(PlayRound(cell.Index));
    }

    /// <summary>Ends a match with the child's word on it.</summary>
    public override void StopActivity()
    {
        var comment = _winner switch
        {
            TicTacToeSymbol.Circle => _liskaWinsDialogue,
            TicTacToeSymbol.Cross => _playerWinsDialogue,
            _ => _drawDialogue,
        };
        DialogueService.Instance.RunArticyDialogue(comment?.Id ?? 0);
        _startGameButton.SetActive(true);
        Hud.Show(this);
    }

    public void CloseGamePanel()
    {
        var wasPlayed = _hasStartedActivity;
        PutAway();
        if (!wasPlayed || !Activities.CanRunActivity(Name, false, true))
            return;

        GlobalProperties.AddClamped("Comfort", ComfortReward, 0, 100);
        Activities.RunActivity(Name);
    }

    protected override void OnDestroy()
    {
        if (Panel.IsOpen && Game.IsReady() && !App.IsQuitting)
            PutAway();
        base.OnDestroy();
    }

    private void PutAway()
    {
        _turn?.Stop();
        _hasStartedActivity = _isPlayersTurn = false;
        Panel.Close();
        SoundService.Instance.PlayMusicForCurrentPlace();
        Hud.Show(Activities);
    }

    private IEnumerator PlayRound(int playersCell)
    {
        yield return PlaceSymbol(playersCell, TicTacToeSymbol.Cross);
        if (_board.FindFullLine(TicTacToeSymbol.Cross) is null && !_board.IsFull)
        {
            yield return Wait.Seconds(0.5f);
            var cell = Rng.Range(0, 100) < CarelessPercent ? _board.GetRandomEmptyCell() : _board.FindBestMove();
            yield return PlaceSymbol(cell, TicTacToeSymbol.Circle);
        }

        var line = _board.FindFullLine(TicTacToeSymbol.Cross) ?? _board.FindFullLine(TicTacToeSymbol.Circle);
        if (line is null && !_board.IsFull)
            _isPlayersTurn = true;
        else
            yield return GameFinished(line);
    }

    private Tween PlaceSymbol(int index, TicTacToeSymbol symbol)
    {
        Sfx.Play("SFX/TRVK_TickTackToe");
        _board[index] = symbol;
        return _cells[index].PlaceSymbol(symbol);
    }

    private IEnumerator GameFinished(int[]? winningLine)
    {
        _winner = winningLine is null ? TicTacToeSymbol.Empty : _board[winningLine[0]];
        Log.Verbose(TRVKCategory.Activity, $"game is finished, winner is : {_winner}", this);
        var color = _winner switch
        {
            TicTacToeSymbol.Cross => PlayerWinColor,
            TicTacToeSymbol.Circle => ChildWinColor,
            _ => Color.Clear,
        };
        foreach (var cell in winningLine?.Select(index => _cells[index]) ?? _cells)
        {
            cell.SpriteRenderer.Color = color;
            cell.SpriteRenderer.TweenFade(winningLine is null ? 0.5f : 1, _duration).SetEase(_ease);
        }

        yield return Wait.Seconds(_duration);
        StopActivity();
    }
}
