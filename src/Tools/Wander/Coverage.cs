using Vantoro.Fennick;
using Vantoro.Fennick.Model;

namespace Vantoro.Tools;

/// <summary>The tracks finished, activities done and places visited in a run, out of all that the rules hold.</summary>
internal sealed class Coverage
{
    private readonly HashSet<string> _activities = [];
    private readonly HashSet<string> _places = [];
    private ActivityService? _watched;

    /// <summary>For the activities that the game asks about but never runs, such as the television.</summary>
    public void Add(string activity) => _activities.Add(activity);

    public void Look()
    {
        if (!GameFacts.IsPlaying)
            return;
        _places.Add(GameFacts.Read("Place").ToString()!);
        if (_watched == ActivityService.Instance)
            return;
        _watched = ActivityService.Instance;
        _watched.OnActivityRan += activity => _activities.Add(activity.Name);
    }

    public void Print()
    {
        if (!GameFacts.IsPlaying)
            return;
        Print("Tracks", FennickRules.Get<Track>().ToLookup(track => track.TrackState == StoryState.Completed, track => track.Name));
        Print("Activities", FennickRules.Get<Activity>().Where(activity => activity is not NavigationActivity)
            .Select(activity => activity.Name).ToLookup(_activities.Contains));
        Print("Places", Navigation.All().Where(place => !string.IsNullOrEmpty(place.SceneName))
            .Select(place => place.Name).ToLookup(_places.Contains));
    }

    private static void Print(string kind, ILookup<bool, string> reached)
    {
        Console.WriteLine($"{kind} reached: {string.Join(' ', reached[true].Order())}");
        Console.WriteLine($"{kind} missed: {string.Join(' ', reached[false].Order())}");
    }
}
