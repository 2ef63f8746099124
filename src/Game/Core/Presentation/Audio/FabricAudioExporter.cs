namespace Vantoro.Fennick;

/// <summary>Builds the event table from the sounds of the mixer.</summary>
public sealed class FabricAudioExporter : AudioExporter<FabricAudioEventMapping>
{
    private List<FabricAudioEventMapping> _eventMap = [];

    public override List<FabricAudioEventMapping> Data { get => _eventMap; set => _eventMap = value; }

    public override string[] OriginalEventList => [.. AudioMixer.Current.EventNames];
}
