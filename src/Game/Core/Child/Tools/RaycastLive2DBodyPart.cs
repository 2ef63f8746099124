namespace Vantoro.Fennick;

/// <summary>A development aid that names the body part under the pointer.</summary>
public sealed class RaycastLive2DBodyPart : Component
{
    private const int MaxHits = 10;

    [Authored] private RigModel _model = null!;
    [Authored] private TextLabel ResultsText = null!;

    protected override void Update()
    {
        if (!Input.PointerDown || Camera.Main is not { } camera)
            return;

        var hits = _model.Get<RigRenderer>()?.Raycast(camera.ScreenToWorld(Input.PointerPosition).XY()).Take(MaxHits) ?? [];
        var part = hits.Select(hit => _model.PartOf(hit)?.Get<Live2DBodyPart>()).FirstOrDefault(found => found is not null);
        ResultsText.Text = part?.BodyPart.ToString() ?? "None";
        if (part is not null)
            EngineLog.Info(ResultsText.Text);
    }
}
