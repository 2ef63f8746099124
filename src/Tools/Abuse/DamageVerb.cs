using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Starts the game on spoilt copies of a data folder. It must get to play or the menu, and keep the last good save.</summary>
internal sealed class DamageVerb(string folder, bool verbose)
{
    private const int DaysPlayedFirst = 2;

    private readonly string _sound = Path.Combine(folder, "Sound");

    public static Command Create()
    {
        var count = new Option<int>("--count") { Required = true };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Description = "The number of the first case." };
        var data = new Option<DirectoryInfo>("--data") { Description = "The folder to copy; by default, that of a short wander." };
        var verbose = new Option<bool>("--verbose") { Description = "Prints each move and every log line." };
        var jobs = Trial.Jobs();
        var command = new Command("damage", "Starts the game on spoilt files; fails when it is stuck, throws or loses the save.")
            { count, seed, data, verbose, jobs };
        command.SetAction(arguments =>
        {
            string? given;
            try
            {
                given = arguments.GetValue(data) is { } named ? Trial.DataToCopy(named.FullName) : null;
            }
            catch (NotGameData refused)
            {
                Console.Error.WriteLine(refused.Message);
                return 1;
            }
            return Trial.InFolder(folder => new DamageVerb(folder, arguments.GetValue(verbose))
                .Run(given, arguments.GetValue(seed), arguments.GetValue(count), arguments.GetValue(jobs)));
        });
        return command;
    }

    private void Run(string? data, int first, int count, int jobs)
    {
        if (data is null)
            PlayFirstDays();
        else
            Trial.Copy(data, _sound);
        string[] slots = [SaveFile.AutoSave, SaveFile.StartOfMajorPeriod, SaveFile.StartOfDay];
        if (slots.Where(slot => SaveSummary.Read(SaveSummary.PathIn(_sound, slot)) is null).ToList() is [_, ..] missing)
            throw new NotGameData($"{data} holds no whole save in {string.Join(", ", missing)} to spoil: --data names the data folder of a game played for a day or more, as a wander leaves it.");

        // The folder played here is only read by the jobs: each spoils its own copies of it.
        var shares = Trial.Split(first, count, jobs).ToList();
        if (shares.Count > 1)
        {
            Trial.InProcesses("damage", [.. shares.Select(share => (string[])
                ["--data", _sound, "--seed", $"{share.First}", "--count", $"{share.Count}", .. verbose ? ["--verbose"] : Array.Empty<string>()])]);
            return;
        }

        var failed = Enumerable.Range(first, count).Where(number => !Survives(number)).ToList();
        if (failed.Count > 0)
            throw new PlayFailure($"Cases {string.Join(", ", failed)}.");
    }

    private void PlayFirstDays()
    {
        using var game = new HeadlessGame(_sound, seed: 1) { CreateHost = folder => new StoppableHost(folder) };
        var wanderer = new Wanderer(game, seed: 1);
        wanderer.Continue();
        wanderer.BeginNewGame();
        for (var day = 0; day < DaysPlayedFirst; day++)
            wanderer.PlayDay();
    }

    private bool Survives(int number)
    {
        Trial.ThrowIfStopped();
        var copy = Path.Combine(folder, $"Case{number}");
        Trial.Copy(_sound, copy);
        var random = new Random(number);
        var damage = new JsonDamage(random);
        var hostile = random.Next(6) == 0;
        // A folder played without one of its files, such as the preferences of a game never set up, spoils its save instead.
        var victims = hostile ? [] : ChooseVictims(copy, random).Where(SafeFile.IsPlainFile)
            .DefaultIfEmpty(SaveSummary.PathIn(copy, SaveFile.AutoSave)).ToArray();
        var done = hostile
            ? HostileData.Plant(copy, random.Next(HostileData.Kinds), random)
            : string.Join("; ", victims.Select(file => $"{Path.GetFileName(file)}: {damage.Spoil(file)}"));

        var unreadable = victims.Where(IsSettings).Where(File.Exists).Select(file => (file, File.ReadAllBytes(file)))
            .Where(spoilt => !JsonDamage.IsJson(spoilt.Item2)).ToList();
        var fault = Play(copy, number, playOn: victims.Contains(SaveSummary.PathIn(copy, SaveFile.AutoSave)))
            ?? HostileData.Check(copy) ?? FindLoss(copy, victims) ?? FindLostSettings(unreadable);
        Console.WriteLine($"{number} {done}{(fault is null ? "" : $"\n  FAULT {fault}")}");
        if (fault is null)
            Directory.Delete(copy, recursive: true);
        return fault is null;
    }

    private static string[] ChooseVictims(string data, Random random)
    {
        var (save, backup) = (SaveSummary.PathIn(data, SaveFile.AutoSave), SaveSummary.PathIn(data, SaveFile.StartOfMajorPeriod));
        var manifest = Path.Combine(data, SaveManifest.Group, SaveManifest.ManifestKeyName + ".json");
        var online = Path.Combine(data, Backend.Folder);
        return random.Next(20) switch
        {
            < 9 => [save],
            9 => [save, random.Next(2) == 0 ? backup : manifest],
            < 12 => [manifest],
            < 14 => [Path.Combine(data, Preferences.FileName)],
            < 16 => [Path.Combine(data, "GameSettings.json")],
            < 19 => [Path.Combine(online, "Backend.sqlite")],
            _ => [Directory.Exists(online) && Directory.GetFiles(online) is [_, ..] files
                ? random.GetItems([.. files.Order()], 1)[0] : Path.Combine(online, "Backend.sqlite")],
        };
    }

    /// <param name="playOn">Goes on to the next morning, by when the game has written over both the save and its backup.</param>
    /// <returns>What went wrong, if anything. Error lines are to be expected here; exceptions are not.</returns>
    private string? Play(string data, int seed, bool playOn)
    {
        using var game = new HeadlessGame(data, seed)
        { Verbose = verbose, MindsErrorLines = false, CreateHost = folder => new StoppableHost(folder) };
        var wanderer = new Wanderer(game, seed);
        try
        {
            if (!wanderer.Continue())
                wanderer.BeginNewGame();
            var today = GameFacts.Read("Day");
            wanderer.HurryUntil(() => !playOn || !today.Equals(GameFacts.Read("Day")), caring: false);
            game.World.Run(1);
            game.Quit();
            return game.UnexpectedErrors.FirstOrDefault();
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            return $"{(e is PlayFailure ? e.Message : e)}\n{game.UnexpectedErrors.FirstOrDefault()}";
        }
    }

    private static bool IsSettings(string file) => Path.GetFileName(file) is Preferences.FileName or "GameSettings.json";

    /// <summary>
    /// A spoilt settings file must still be there as it was: in its place, where the game could read it after all, or kept aside
    /// where it could not, not lost with the player's choices.
    /// </summary>
    private static string? FindLostSettings(List<(string File, byte[] Bytes)> unreadable) => unreadable
        // An empty file held no choices, and the game may write a fresh one in its place.
        .Where(spoilt => spoilt.Bytes.Length > 0)
        .Where(spoilt => !Directory.GetFiles(Path.GetDirectoryName(spoilt.File)!, Path.GetFileName(spoilt.File) + "*")
            .Any(kept => File.ReadAllBytes(kept).AsSpan().SequenceEqual(spoilt.Bytes)))
        .Select(spoilt => $"The unreadable {Path.GetFileName(spoilt.File)} was not kept aside.")
        .FirstOrDefault();

    /// <summary>Some file must still hold a game that has come as far as the best save that was left unspoilt.</summary>
    private string? FindLoss(string data, string[] victims)
    {
        string[] newestFirst = [SaveFile.AutoSave, SaveFile.StartOfMajorPeriod, SaveFile.StartOfDay];
        var slot = Array.Find(newestFirst, slot => !victims.Contains(SaveSummary.PathIn(data, slot)))!;
        var good = SaveSummary.Read(SaveSummary.PathIn(_sound, slot))!;
        var files = slot == SaveFile.AutoSave ? [SaveSummary.PathIn(data, slot)]
            : Directory.GetFiles(Path.Combine(data, SaveManifest.Group))
                .Where(file => slot == SaveFile.StartOfDay || !file.Contains("StartOf") || file.Contains(SaveFile.StartOfMajorPeriod));
        return files.Any(file => SaveSummary.Read(file)?.IsBehind(good, slack: 1) == false) ? null : $"{good} in {slot} was lost.";
    }
}
