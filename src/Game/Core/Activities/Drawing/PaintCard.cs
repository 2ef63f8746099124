namespace Vantoro.Fennick;

/// <summary>A surface the player rubs clear, with a sound, and which runs the scene's commands once enough of it is gone.</summary>
public sealed class PaintCard : ManagedBehaviour
{
    [Authored] private GameObjectCommand? _gameObjectCommand;
    [Authored] private string _onScratchAudio = "";

    [Authored] public ScratchCard? ScratchSurfaceImageSource { get; set; }
    [Authored] public UICommand? UiCommand { get; set; }
    [Authored] public UICommand? UiCommandBW { get; set; }

    /// <summary>The panel that holds the card; rubbing waits while it fades.</summary>
    [Authored] public BasicPanel? BasicPanel { get; set; }

    [Authored] public float EraseThreshold { get; set; } = 0.8f;
    [Authored] public bool FinishWhileScratching { get; set; } = true;
    [Authored] public bool RunCommandsOnFinish { get; set; } = true;
    [Authored] public float BrushMultiplier { get; set; } = 1;
    [Authored] public SceneEvent OnStartedErasing { get; private set; } = new();
    [Authored] public SceneEvent OnFinishedErasing { get; private set; } = new();

    public bool IsScratching { get; private set; }

    public void SetScratchSurfaceTexture(Sprite sprite) => ScratchSurfaceImageSource?.Sprite = sprite;

    public void ResetProgress()
    {
        Enabled = true;
        ScratchSurfaceImageSource?.Reset();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (ScratchSurfaceImageSource is { } surface)
        {
            surface.BrushRadius *= BrushMultiplier;
            return;
        }

        Log.Error(
            TRVKCategory.Game,
            $"PaintCard {SceneObject.Name} is missing source image for ScratchSurface material. Fix this to prevent source material being modified",
            this);
    }

    protected override void Update()
    {
        if (ScratchSurfaceImageSource is not { } surface)
            return;

        surface.RaycastTarget = BasicPanel?.CanvasGroup.Alpha is not (> 0 and < 1);
        SetScratching(surface.IsScratching);
        if (surface.Progress >= EraseThreshold && (FinishWhileScratching || !IsScratching))
            Finish();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetScratching(false);
    }

    private void SetScratching(bool isScratching)
    {
        if (IsScratching == isScratching)
            return;

        IsScratching = isScratching;
        if (isScratching)
        {
            OnStartedErasing.Invoke();
            Sfx.Play(_onScratchAudio);
        }
        else
        {
            Sfx.Stop(_onScratchAudio);
        }
    }

    private void Finish()
    {
        Enabled = false;
        OnFinishedErasing.Invoke();
        if (!RunCommandsOnFinish)
            return;

        _gameObjectCommand?.Run();
        UiCommand?.Run();
        UiCommandBW?.Run();
    }
}
