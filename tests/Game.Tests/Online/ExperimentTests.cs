/*
 * Writes the backend's remote values file, fetches it, and checks that fetched values outlast a
 * failed fetch and how absent or unusable ones are answered.
 */
namespace Vantoro.Fennick.Tests;

public sealed class ExperimentTests
{
    [Fact]
    public void FetchedValuesAreReadAndOutlastAFailedFetch()
    {
        using var game = TestGame.Booted();
        void Fetch(long size)
        {
            File.WriteAllText(Path.Combine(game.DataFolder, Backend.Folder, EmbeddedBackend.RemoteValuesFileName),
                $$"""{ "experiments": { "Size": {{size}}, "Empty": "" } }""");
            game.Finish(FirebaseExperimentConfig.FetchRemoteConfig());
        }

        // 4294967303 keeps only its low 32 bits as an int, which leaves 7; the failed fetch of 9
        // does not replace it.
        Fetch((1L << 32) + 7);
        Backend.Connection.IsFailing = true;
        Fetch(9);

        Assert.Equal((7, 0, 3), (GetInt("Size"), GetInt("Unknown"), GetInt("")));
        Assert.Equal("none", FirebaseExperimentConfig.GetString("Empty", "none"));

        static int GetInt(string key) => FirebaseExperimentConfig.GetInt(key, 3);
    }
}
