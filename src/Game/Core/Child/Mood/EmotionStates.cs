namespace Vantoro.Fennick;

/// <summary>Content, and up for anything.</summary>
public sealed class HappyState() : CharacterState(CharacterMode.Happy, Mood.Happy, "IsHappy", "State_Happiness")
{
    public override void Entered()
    {
        base.Entered();
        CharacterStateMachine?.Mood = Mood.Happy;
    }
}

/// <summary>Too sad to be tickled.</summary>
public sealed class SadState() : CharacterState(CharacterMode.Sad, Mood.Sad, "IsSad", "State_Sadness")
{
    public override void Entered()
    {
        base.Entered();
        CharacterStateMachine?.Mood = Mood.Sad;
    }

    public override void Tickle() { }
}

/// <summary>Too ashamed to be tickled.</summary>
public sealed class ShameState() : CharacterState(CharacterMode.Shame, Mood.Mid_Shame, "IsShameful", "State_Shame")
{
    public override void Tickle() { }
}

/// <summary>Worried, but still open to a touch.</summary>
public sealed class AnxiousState() : CharacterState(CharacterMode.Anxious, Mood.Mid_Anxious, "IsAnxious", "State_Anxiety");

/// <summary>In no mood for tickling.</summary>
public sealed class AngryState() : CharacterState(CharacterMode.Angry, Mood.Angry, "IsAngry", "State_Anger")
{
    public override void Tickle() => GameManager.Instance.TryRunPrompt("AngryTickled");
}

/// <summary>Reliving something; being touched only makes it worse.</summary>
public sealed class TraumaState() : CharacterState(CharacterMode.Trauma, Mood.Mid_Traumatized, "IsTraumatized", "State_Trauma")
{
    public override void OnStartDrag(BodyPart bodyPart)
    {
        if (bodyPart == BodyPart.Face)
            Upkeep.RuffleHairDenied();
    }

    public override void Tickle() => Upkeep.TicklingDenied();
}
