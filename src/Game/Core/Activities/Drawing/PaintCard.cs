namespace Vantoro.Fennick;

/// <summary>
/// A card that the player paints over. Each stroke stamps the eraser's picture into a mask, and the mask cuts the card's own
/// picture away to show what lies beneath; what has been painted stays in the mask, as a picture, until the card is reset.
/// Painting never leaves the card: only presses on the card begin a stroke, and the mask covers the card and nothing more.
/// </summary>
public sealed class PaintCard : ManagedBehaviour
{
    /// <summary>What the mask's sides, and the stamps along a line, are divided by.</summary>
    public enum Quality { High = 1, Medium = 2, Low = 4 }

    private const float StillDistanceSquared = 1e-10f;
    private const int StampsPerUnit = 200;

    [Authored] private GameObjectCommand? _gameObjectCommand;
    [Authored] private RectTransform? targetTransform;
    [Authored] private Camera? thisCamera;
    [Authored] private Rect textureRect = new(0, 0, 1, 1);
    [Authored] private string _onScratchAudio = "";
    private Material? _eraser;
    private Material? _progressDisplay;
    private Material? _scratchSurface;
    private bool isScratching;
    private RenderTexture? renderTexture;
    private Vector2 imageSize;
    private Vector2 newPosition;
    private Vector2 previousPosition;
    private bool isFirstFrame = true;
    private bool _hasCreatedScratchSurfaceMaterial;
    private float _progress;

    [Authored] public Quality RenderTextureQuality { get; set; } = Quality.Medium;
    [Authored] public Material? Eraser { get; set; }
    [Authored] public Material? Progress { get; set; }
    [Authored] public Material? ScratchSurface { get; set; }

    /// <summary>The eraser's picture, a soft round dab unless set; its size against the card's picture sets the brush's.</summary>
    [Authored] public Sprite? Brush { get; set; }

    [Authored] public Image? ScratchSurfaceImageSource { get; set; }

    /// <summary>Shows the mask itself, in its own colour: where the card has been painted so far.</summary>
    [Authored] public Image? ProgressImageSource { get; set; }

    [Authored] public UICommand? UiCommand { get; set; }
    [Authored] public UICommand? UiCommandBW { get; set; }

    /// <summary>The panel that holds the card; painting waits while it fades.</summary>
    [Authored] public BasicPanel? BasicPanel { get; set; }

    /// <summary>The share of the card painted that finishes it; above 1, only its owner decides when it is done.</summary>
    [Authored, Bounds(0)] public float EraseThreshold { get; set; } = 0.8f;
    [Authored] public bool FinishWhileScratching { get; set; } = true;
    [Authored] public bool RunCommandsOnFinish { get; set; } = true;
    [Authored] public float BrushMultiplier { get; set; } = 1;
    [Authored] public SceneEvent OnStartedErasing { get; private set; } = new();
    [Authored] public SceneEvent OnFinishedErasing { get; private set; } = new();

    /// <summary>The share of the card painted, from 0 to 1, each time it changes.</summary>
    public event Action<float>? ProgressChanged;

    public bool IsScratching { get => isScratching; private set => isScratching = value; }

    /// <summary>The mask, once <see cref="ResetProgress"/> has made it.</summary>
    public RenderTexture? Mask => renderTexture;

    public float ErasedShare => _progress;

    private bool IsPanelFading => BasicPanel?.CanvasGroup.Alpha is > 0 and < 1;

    private RectTransform Area => targetTransform ?? (RectTransform)Transform;

    public void SetScratchSurfaceTexture(Sprite sprite)
    {
        if (ScratchSurfaceImageSource is not { } image)
            return;

        CreateScratchSurfaceMaterial(image);
        _scratchSurface!.SetTexture(Material.MainTexture, sprite);
        image.Sprite = sprite;
    }

    public void ResetProgress()
    {
        Enabled = true;
        if (ScratchSurfaceImageSource is not { } image || _eraser is null)
            return;

        imageSize = (_scratchSurface?.GetTexture(Material.MainTexture) ?? image.Sprite)?.Size ?? image.RectTransform.Size;
        if ((thisCamera ??= Get<Camera>()) is not { } camera)
        {
            EngineLog.Error("Camera not found!", this);
            return;
        }

        var divisor = (int)RenderTextureQuality;
        renderTexture?.Dispose();
        renderTexture = new RenderTexture((int)(imageSize.X / divisor), (int)(imageSize.Y / divisor));
        _scratchSurface?.SetTexture(Material.MaskTexture, renderTexture);
        _progressDisplay?.SetTexture(Material.MainTexture, renderTexture);
        camera.TargetTexture = renderTexture;
        (newPosition, previousPosition, isFirstFrame) = (Vector2.Zero, Vector2.Zero, true);
        SetProgress(0);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (ScratchSurfaceImageSource is not { } image)
        {
            Log.Error(
                TRVKCategory.Game,
                $"PaintCard {SceneObject.Name} is missing source image for ScratchSurface material. Fix this to prevent source material being modified",
                this);
            return;
        }

        _eraser = Eraser is null ? new Material("PaintCard/Eraser") : new Material(Eraser);
        if ((Brush ?? Sprite.Load("UI/Decor#brush")) is { } brush)
            _eraser.SetTexture(Material.MainTexture, brush);

        _progressDisplay = Progress is null ? new Material("PaintCard/Progress") : new Material(Progress);
        ProgressImageSource?.Material = _progressDisplay;
        CreateScratchSurfaceMaterial(image);
    }

    protected override void Update()
    {
        if (renderTexture is null || IsPanelFading)
            return;

        var wasScratching = IsScratching;
        if (Input.PointerUp || !Input.PointerHeld)
            StopScratching();
        else if (Input.PointerDown && IsOnTheCard(Input.PointerPosition))
            BeginStroke(Input.PointerPosition);
        else if (IsScratching && Area.ContainsScreenPoint(Input.PointerPosition))
            (previousPosition, newPosition) = (newPosition, Normalised(Input.PointerPosition));

        if (IsScratching && !wasScratching)
            Sfx.Play(_onScratchAudio);
    }

    protected override void LateUpdate()
    {
        if (renderTexture is null || IsPanelFading)
            return;

        if (isFirstFrame)
        {
            renderTexture.Clear(Color.Clear);
            isFirstFrame = false;
        }

        if (IsScratching)
            Paint();

        if (_progress >= EraseThreshold && (FinishWhileScratching || !IsScratching))
            Finish();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopScratching();
    }

    protected override void OnDestroy()
    {
        renderTexture?.Dispose();
        base.OnDestroy();
    }

    private void CreateScratchSurfaceMaterial(Image image)
    {
        if (_hasCreatedScratchSurfaceMaterial)
            return;

        _scratchSurface = ScratchSurface is null ? new Material("PaintCard/ScratchSurface") : new Material(ScratchSurface);
        image.Material = _scratchSurface;
        _hasCreatedScratchSurfaceMaterial = true;
    }

    /// <summary>Only a press that reaches the card itself, not one on something lying over it.</summary>
    private bool IsOnTheCard(Vector2 screenPoint)
    {
        if (!Area.ContainsScreenPoint(screenPoint))
            return false;

        for (var over = UIEvents.TopHit(screenPoint)?.Transform; over is not null; over = over.Parent)
        {
            if (over == Transform || over == Area)
                return true;
        }

        return false;
    }

    private void BeginStroke(Vector2 screenPoint)
    {
        OnStartedErasing.Invoke();
        IsScratching = true;
        newPosition = Normalised(screenPoint);
        previousPosition = newPosition;
    }

    private void StopScratching()
    {
        if (!IsScratching)
            return;

        IsScratching = false;
        Sfx.Stop(_onScratchAudio);
    }

    private Vector2 Normalised(Vector2 screenPoint)
    {
        var (local, rect) = (Area.ScreenToLocal(screenPoint), Area.Rect);
        return (local - rect.Min) / rect.Size;
    }

    private void Paint()
    {
        if (Vector2.DistanceSquared(newPosition, previousPosition) < StillDistanceSquared)
        {
            Stamp(newPosition);
        }
        else
        {
            var stamps = (int)(Vector2.Distance(newPosition, previousPosition) * StampsPerUnit) / (int)RenderTextureQuality;
            for (var i = 0; i < stamps; i++)
                Stamp(previousPosition + (i * (newPosition - previousPosition) / stamps));
        }

        SetProgress(renderTexture!.Coverage());
    }

    private void Stamp(Vector2 point)
    {
        if (_eraser?.GetTexture(Material.MainTexture) is not Sprite brush)
            return;

        var size = BrushMultiplier * brush.Size / imageSize;
        renderTexture!.DrawQuad(brush, new Rect(point.X - size.X, point.Y - size.Y, 2 * size.X, 2 * size.Y), textureRect, Color.White);
    }

    private void SetProgress(float progress)
    {
        if (progress == _progress && progress > 0)
            return;

        _progress = progress;
        ProgressChanged?.Invoke(progress);
    }

    private void Finish()
    {
        Enabled = false;
        StopScratching();
        OnFinishedErasing.Invoke();
        if (!RunCommandsOnFinish)
            return;

        _gameObjectCommand?.Run();
        UiCommand?.Run();
        UiCommandBW?.Run();
    }
}
