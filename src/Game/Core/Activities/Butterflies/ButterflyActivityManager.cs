namespace Vantoro.Fennick;

/// <summary>Lets butterflies out in two or three waves of two to four, and runs its end command when the last is caught.</summary>
public sealed class ButterflyActivityManager : Component
{
    [Authored] private SceneObject butterflyPrefab = null!;
    [Authored] private EventRunCommand endActivityCommand = null!;
    [Authored, Bounds(0)] private int MIN_ROUNDS_NUMBER = 2;
    [Authored, Bounds(0)] private int MAX_ROUNDS_NUMBER = 4;
    [Authored, Bounds(0)] private int MIN_BUTTERFLIES_NUMBER = 2;
    [Authored, Bounds(0)] private int MAX_BUTTERFLIES_NUMBER = 5;
    private Queue<int>? butterflySpawnList;
    private int currentNumberOfButterflies;

    public int ButterfliesLeft => currentNumberOfButterflies;

    public int WavesLeft => butterflySpawnList?.Count ?? 0;

    public void StartActivity()
    {
        InitializeSpawnSequence();
        SpawnButterfliesFromList();
    }

    /// <summary>Plans more waves behind any still waiting; the upper bounds are exclusive, so 2 or 3 waves of 2 to 4.</summary>
    public void InitializeSpawnSequence()
    {
        butterflySpawnList ??= new Queue<int>();
        var waves = Rng.Range(MIN_ROUNDS_NUMBER, MAX_ROUNDS_NUMBER);
        for (var wave = 0; wave < waves; wave++)
            butterflySpawnList.Enqueue(Rng.Range(MIN_BUTTERFLIES_NUMBER, MAX_BUTTERFLIES_NUMBER));
    }

    public void SpawnButterfliesFromList()
    {
        if (butterflySpawnList is { Count: > 0 } waves)
            SpawnButterflies(waves.Dequeue());
    }

    public void SpawnButterflies(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            var butterfly = butterflyPrefab.Instantiate(Transform);
            butterfly.RectTransform.AnchoredPosition = new Vector2(Rng.Range(0, Screen.Width), Rng.Range(0, Screen.Height));
            butterfly.SetActive(true);
        }

        currentNumberOfButterflies = amount;
    }

    public void ButterflyCaught()
    {
        currentNumberOfButterflies--;
        if (currentNumberOfButterflies > 0)
            return;
        if (butterflySpawnList is { Count: > 0 })
            SpawnButterfliesFromList();
        else
            EndActivity();
    }

    public void EndActivity() => endActivityCommand.Run();

    protected override void OnEnable() => butterflySpawnList ??= new Queue<int>();

    /// <summary>A game given up takes its flight with it; the waves planned behind it stay queued for the next.</summary>
    protected override void OnDisable()
    {
        foreach (var butterfly in GetAllInChildren<Butterfly>(true))
            butterfly.Deactivate();
        currentNumberOfButterflies = 0;
    }
}
