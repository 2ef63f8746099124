namespace Vantoro.Fennick;

/// <summary>Builds the event table from the sounds of the mixer.</summary>
public sealed class FabricAudioExporter : AudioExporter<FabricAudioEventMapping>
{
    public override List<FabricAudioEventMapping> Data { get; set; } = [];

    public override string[] OriginalEventList => [.. AudioMixer.Current.EventNames];
}
