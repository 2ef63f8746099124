namespace Vantoro.Fennick;

public sealed partial class StoryCompiler
{
    /// <summary>
    /// A scene plays only on its own day, once: one that requires a scene of a later day of its track waits past its day and is
    /// never heard; and a slot is said once a day, so of two scenes of a day in one slot only the first ever is.
    /// </summary>
    private void FindUnheardScenes()
    {
        foreach (var (owner, source) in _requiresAt.Where(required => required.Key is SubEventDialogue { Parent: TrackDayFlowFragment }))
        {
            var day = (TrackDayFlowFragment)owner.Parent!;
            foreach (var required in Requirements(owner))
            {
                if (required is SubEventDialogue { Parent: TrackDayFlowFragment later } && later.Parent == day.Parent && DayOf(later) > DayOf(day))
                {
                    Report(source, $"'{AsWritten(owner, owner)}' requires '{AsWritten(later, day)}_{AsWritten(required, required)}', a scene of the later day '{AsWritten(later, day)}'; "
                        + "a scene plays only on its own day, so this one is never heard: require a scene of its day or of one before it");
                }
            }
        }

        foreach (var day in _story.Database.All<TrackDayFlowFragment>())
        {
            var slots = new Dictionary<DialogueSlotName, SubEventDialogue>();
            foreach (var scene in day.Children.OfType<SubEventDialogue>())
            {
                var slot = scene.Template.SubEventProperties.DialogueSlotOverride;
                if (slot == DialogueSlotName.Undefined)
                    continue;
                if (slots.TryGetValue(slot, out var first))
                {
                    Report(scene.Source, $"'{AsWritten(scene, scene)}' replaces {slot}, as '{AsWritten(first, scene)}' of the same day does at line {first.Source.Number}; "
                        + "the slot is said once a day, so only one of them is ever heard: give one another slot or another day");
                }
                else
                {
                    slots[slot] = scene;
                }
            }
        }
    }

    private static int DayOf(TrackDayFlowFragment day) => day.Parent is FlowNode track ? track.Children.ToList().IndexOf(day) : -1;
}
