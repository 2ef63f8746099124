namespace Vantoro.Fennick;

/// <summary>A rule with run-time state that travels through the save file.</summary>
public interface ISerializableRule<TSaveData>
{
    bool CanSave() => true;
    TSaveData Serialize();
    bool Deserialize(TSaveData data);
}
