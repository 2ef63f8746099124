namespace Vantoro.Tools;

/// <summary>Taps through a dialogue.</summary>
internal sealed class Reader(HeadlessGame game, Hand hand)
{
    private const float LongestDialogue = 600;

    /// <summary>The top edge of the screen, where there is nothing to press by accident.</summary>
    private static readonly Vector2 EmptySpot = new(Screen.Width / 2f, Screen.Height - 2);

    private static readonly string[] AnswerButtons = ["Answer1", "Answer2", "Answer3"];

    /// <summary>Hurries or dismisses the line, or picks one of the answers on offer.</summary>
    public void ReadOn(Func<List<Target>, Target> choose)
    {
        game.Hear(Sight.Find("SpeechBubble").SelectMany(Sight.Texts));
        if (Answers().Count == 0)
            hand.Tap(Sight.Find("MailPanel/Close").Select(Sight.Reach).FirstOrDefault() ?? EmptySpot);
        game.World.Run(0.3f);
        if (Answers().Count == 0)
            return;

        // The answers come in one after another.
        game.World.Run(0.7f);
        if (Answers() is [_, ..] offered)
            hand.Tap(choose(offered).Point);
        game.World.Run(0.3f);
    }

    public void ReadToEnd(Func<List<Target>, Target> choose)
    {
        var deadline = Time.RealElapsed + LongestDialogue;
        while (GameFacts.IsTalking)
        {
            if (Time.RealElapsed > deadline)
                throw new PlayFailure("The dialogue does not end.");
            ReadOn(choose);
        }

        // The game refuses activities for a few frames after a dialogue.
        game.World.Run(0.4f);
    }

    private static List<Target> Answers() =>
    [
        .. from button in AnswerButtons.SelectMany(Sight.Find)
           let point = Sight.Reach(button)
           where point is not null
           select new Target(button, point.Value),
    ];
}
