/*
 * Turns progress into rig parameter values: UpdateProgress interpolates each authored range, warns
 * about IDs that Live2DParameterKeys does not list, and ends with one ForceUpdate for the whole
 * batch.
 */
namespace Vantoro.Fennick;

/// <summary>Moves rig parameters in a straight line as progress goes from 0 to 1.</summary>
public sealed class Live2DParamProgress : AbstractLive2DProgress
{
    public sealed class Live2DParamClass
    {
        [Live2DParameter] public string ID { get; set; } = "";
        public float MinValue { get; set; }
        public float MaxValue { get; set; }
    }

    [Authored] private List<Live2DParamClass> _live2DParams = [];

    protected override void UpdateProgress(Live2DController rigs, float progress)
    {
        foreach (var range in _live2DParams)
        {
            // Progress outside 0 to 1 overshoots: for a range of 10 to 20, 0.5 gives 15 and 1.5
            // gives 25.
            if (Live2DParameterKeys.Entries.Contains(range.ID))
                rigs.UpdateParam(range.ID, Maths.LerpUnclamped(range.MinValue, range.MaxValue, progress));
            else
                Log.Warning(TRVKCategory.Live2D, $"Unable to update parameter \"{range.ID}\" due to not existing in Live2DDictionaryMapping");
        }

        rigs.ForceUpdate(true);
    }
}
