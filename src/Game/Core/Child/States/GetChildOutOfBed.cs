namespace Vantoro.Fennick;

/// <summary>Coaxes the child out of bed, unless it is bedtime anyway.</summary>
public sealed class GetChildOutOfBed : Component, IRun
{
    private const ulong OutOfBedDialogue = 0x100000F00003619;

    public void Run()
    {
        if (!GameTimeService.Instance.IsEvening())
            DialogueService.Instance.RunArticyDialogue(OutOfBedDialogue);
    }
}
