namespace Vantoro.Fennick;

/// <summary>A development aid that names the body part under the pointer.</summary>
public sealed class RaycastLive2DBodyPart : Component
{
    private const int MaxHits = 10;

    /// <summary>The rig probed; the chosen child's when none is set, for a probe that lives in a scene of its own.</summary>
    [Authored] private RigModel? _model;
    [Authored] private TextLabel ResultsText = null!;

    private RigModel? Model => _model ??= Live2DManager.ControllerIfAny is { } rigs && rigs.IsLive2DSetup() ? rigs.GetLive2DModel()?.RigModel : null;

    protected override void Update()
    {
        if (!Input.PointerDown || Camera.Main is not { } camera || Model is not { } model)
            return;

        var hits = model.Get<RigRenderer>()?.Raycast(camera.ScreenToWorld(Input.PointerPosition).XY()).Take(MaxHits) ?? [];
        var part = hits.Select(hit => model.PartOf(hit)?.Get<Live2DBodyPart>()).FirstOrDefault(found => found is not null);
        ResultsText.Text = part?.BodyPart.ToString() ?? "None";
        if (part is not null)
            EngineLog.Info(ResultsText.Text);
    }
}
