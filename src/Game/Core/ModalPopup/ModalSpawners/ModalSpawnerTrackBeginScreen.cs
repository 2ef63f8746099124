/*
 * Opens the track's opening screen and passes it no values.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelTrackBeginScreen"/>.</summary>
public sealed class ModalSpawnerTrackBeginScreen : ModalSpawnerBase<ModalPanelTrackBeginScreen>
{
    public override string GetPrefabName() => "ModalTrackBeginScreen";
}
