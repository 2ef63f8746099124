/*
 * Shared ground for boxes and groups: hiding contents, revealing them and recording that they are
 * done. The state is an integer in a global property, where 0 is locked, 1 can be opened and 2 is
 * unpacked. Subclasses read it through ReadState on load and finish with Reveal followed by
 * MarkUnpacked.
 */
namespace Vantoro.Fennick;

/// <summary>Something whose contents appear when it is unpacked, with its state in a saved property.</summary>
public abstract class Unpackable : ManagedBehaviour
{
    protected const string UnpackingActivity = "UnpackingBoxes";
    protected const int Openable = 1;
    protected const int Unpacked = 2;

    [Authored] private List<SceneObject> _objectsContainedInBox = [];
    /// <summary>
    /// The rest of the set. This one is the last when none of these is alive any more.
    /// </summary>
    [Authored] private List<SceneObject> _otherHomeFixingObjects = [];

    [Authored, PropertyName(Optional = true)] private string _unboxingGameProperty = "";

    public string UnboxingGameProperty => _unboxingGameProperty;

    /// <summary>The activity is charged once, for the last of a set.</summary>
    protected bool IsLastOfItsSet => !_otherHomeFixingObjects.Exists(other => other.IsAlive());

    /// <summary>
    /// Contents with a sprite stay active and only lose their picture; the others are switched off
    /// whole. Reveal undoes both.
    /// </summary>
    public void HideBoxObjects()
    {
        foreach (var content in Contents("has null object to hide"))
        {
            if (content.Get<SpriteRenderer>() is { } picture)
                picture.Enabled = false;
            else
                content.SetActive(false);
        }
    }

    /// <summary>
    /// The fallback serves both when no property is named and when the named one does not exist
    /// yet. A box passes 0, a group passes Unpacked.
    /// </summary>
    protected int ReadState(int fallback) =>
        UnboxingGameProperty.Length > 0 && GlobalProperties.Contains(UnboxingGameProperty)
            ? GlobalProperties.Get<int>(UnboxingGameProperty)
            : fallback;

    /// <summary>
    /// Without a property name nothing is saved, but the object is destroyed all the same.
    /// </summary>
    protected void MarkUnpacked()
    {
        if (UnboxingGameProperty.Length > 0)
            GlobalProperties.Set(UnboxingGameProperty, Unpacked);
        SceneObject.Destroy();
    }

    protected void Reveal(bool fadeIn, string whenMissing)
    {
        foreach (var content in Contents(whenMissing))
        {
            content.SetActive(true);
            if (content.Get<SpriteRenderer>() is { } picture)
            {
                picture.Enabled = true;
                // A fade starts at alpha 0 and is tweened to 1 over half a second. Without one, as
                // on loading, the picture is opaque at once.
                picture.Color = Color.White.WithAlpha(fadeIn ? 0 : 1);
                if (fadeIn)
                    picture.TweenFade(1, 0.5f);
            }

            content.Get<DecorationSpot>()?.TryInitializeDecorationSpot();
        }
    }

    protected void WarnOfMissing(string what) => Log.Warning(TRVKCategory.Activity, $"{GetType().Name} {SceneObject.Name} {what}", this);

    /// <summary>
    /// Runs lazily, so each missing entry is warned of and skipped as the caller's loop reaches it.
    /// </summary>
    private IEnumerable<SceneObject> Contents(string whenMissing)
    {
        foreach (var content in _objectsContainedInBox)
        {
            if (content.IsAlive())
                yield return content;
            else
                WarnOfMissing(whenMissing);
        }
    }
}
