/*
 * Loads art in three ways, each with its own rule for giving it back. GetResourceFromPath keeps a
 * shared, counted entry for a path, and entries whose count has fallen to zero are unloaded after
 * a scene change. LoadAsset and LoadTexture keep no record here, so the caller must hand the asset
 * to MarkAssetForUnload. LoadSpriteForImage ties an asynchronous load to the picture that shows
 * it; a newer load or MarkSpriteForImageToUnload releases it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

/// <summary>The one place through which components load and release art while the game runs.</summary>
public sealed class SimpleResourceHandler : ManagedBehaviour
{
    private static readonly List<ResourceReference> _resourceReferences = new(50);

    /// <summary>The latest load asked for each picture; only that one may set its sprite.</summary>
    private static readonly ConditionalWeakTable<Component, AssetHandle<Sprite>> SpriteLoads = [];

    /// <summary>
    /// Returns a copy, so a caller can walk it while Unload takes entries out of the list itself.
    /// </summary>
    public static List<ResourceReference> GetAllResourceReferences() => [.. _resourceReferences];
    public static ResourceReference? FindReferenceByPath(string path) => _resourceReferences.Find(entry => entry.ResourcePath == path);
    /// <summary>
    /// Compares by reference: an equal but separate object is not found.
    /// </summary>
    public static ResourceReference? FindReferenceByObject(object resource) => _resourceReferences.Find(entry => entry.ReferenceObject == resource);

    /// <summary>
    /// Each successful call adds one hold, which the caller ends with DecreaseReference. Two calls
    /// for the same path give one entry with a count of 2. T matters only for the first load; a
    /// path already held returns its entry as it is.
    /// </summary>
    public static ResourceReference? GetResourceFromPath<T>(string? path, SceneObject? caller) where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error(TRVKCategory.ResourceHandler, $"Trying to load resource with null path from object {caller?.Name}", caller);
            return null;
        }

        if (FindReferenceByPath(path) is { } reference)
        {
            reference.IncreaseReference();
            Trace($"Found previosly loaded object {reference.ReferenceObject}, increasing reference count to {reference.ReferenceCount}");
        }
        else if ((Resources.Load<T>(path) ?? Resources.LoadAll<T>(path).FirstOrDefault()) is { } resource)
        {
            Trace($"Creating new object reference {resource}");
            _resourceReferences.Add(reference = new ResourceReference(path, resource));
        }
        else
        {
            Log.Error(TRVKCategory.ResourceHandler, $"Unable to load resource at path {path}", caller);
            return null;
        }

        // Reports holds, not entries: two entries with counts of 2 and 1 give 3.
        HostBackendService.Instance.UserReportHandler.AddSampleMetric("TRVK.ResourceReferences",
            _resourceReferences.Sum(entry => entry.ReferenceCount));
        return reference;
    }

    public static void UnloadAllMarkedResources()
    {
        // FindAll builds a separate list, which lets Unload remove entries from the original
        // during the loop.
        foreach (var entry in _resourceReferences.FindAll(entry => !entry.HasAnyReferences))
        {
            Trace($"Unloading asset {entry.ReferenceObject}, from path \"{entry.ResourcePath}\"");
            Unload(entry);
        }
    }

    /// <summary>The caller owns the asset, and gives it back with <see cref="MarkAssetForUnload"/>.</summary>
    public static T? LoadAsset<T>(string? address, SceneObject? caller = null) where T : class =>
        string.IsNullOrEmpty(address) ? null : Addresses.Load<T>(address);

    public static Sprite? LoadTexture(string address, SceneObject? caller = null) => Addresses.Load<Sprite>(address);

    public static void MarkAssetForUnload(object? asset, SceneObject? caller = null)
    {
        if (asset is not null)
            Addresses.Release(asset);
    }

    /// <summary>
    /// The lambda may use the renderer without a null check because LoadSprite calls it only after
    /// finding the picture alive.
    /// </summary>
    public static void LoadSpriteForImage(SpriteRenderer? renderer, string? address) =>
        LoadSprite(renderer, address, sprite => renderer!.Sprite = sprite);

    public static void LoadSpriteForImage(Image? image, string? address) => LoadSprite(image, address, sprite => image!.Sprite = sprite);

    public static void MarkSpriteForImageToUnload(SpriteRenderer? renderer)
    {
        // The sprite is cleared once its load is released, so that the renderer does not go on
        // pointing at it.
        if (TryRelease(renderer))
            renderer.Sprite = null;
    }

    public static void MarkSpriteForImageToUnload(Image? image)
    {
        if (TryRelease(image))
            image.Sprite = null;
    }

    public void PrintAllLoadedObjects()
    {
        Log.Verbose(TRVKCategory.Game, $"Currently have {_resourceReferences.Count} objects loaded through resources");
        foreach (var entry in Enumerable.Reverse(_resourceReferences))
            Log.Verbose(TRVKCategory.ResourceHandler, $"{entry.ReferenceObject} - {entry.ReferenceCount} references");
    }

    /// <summary>
    /// Unloads every entry whatever its count, newest first, so holders must no longer be using the
    /// resources.
    /// </summary>
    public void UnloadAllReferences()
    {
        foreach (var entry in Enumerable.Reverse(GetAllResourceReferences()))
        {
            Log.Warning(TRVKCategory.Editor, $"Unloading asset with no references: {entry.ReferenceObject}");
            Unload(entry);
        }
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        // Entries at zero wait for this event; until then GetResourceFromPath can take them up
        // again without loading.
        GameEventService.AddListener("Utility/PostChangeScene", UnloadAllMarkedResources);
    }

    private static void LoadSprite(Component? picture, string? address, Action<Sprite> show)
    {
        if (!picture.IsAlive())
        {
            Log.Error(TRVKCategory.ResourceHandler, $"Trying to load sprite with null image, path for sprite is {address}");
            return;
        }

        // Comes before the address check, so an empty address still drops the earlier load. It
        // also clears the picture's place in the table, where Add would throw on a key already
        // present.
        ReleaseLoad(picture);
        if (string.IsNullOrEmpty(address))
            return;

        var load = Addresses.LoadAsync<Sprite>(address);
        // Recorded before the callback is attached, because the callback looks the load up here to
        // see whether it is still the latest.
        SpriteLoads.Add(picture, load);
        load.Completed += _ =>
        {
            // If a picture asks for A and then B, and A completes last, the table holds B and A is
            // not shown. A load without a result, or a picture gone meanwhile, also changes
            // nothing.
            if (load.Result is { } sprite && picture.IsAlive() && SpriteLoads.TryGetValue(picture, out var latest) && latest == load)
                show(sprite);
        };
    }

    /// <summary>
    /// True means that the picture is alive, not that it had a load to release.
    /// </summary>
    private static bool TryRelease([NotNullWhen(true)] Component? picture)
    {
        if (!picture.IsAlive())
        {
            Log.Error(TRVKCategory.ResourceHandler, "Trying to unload sprite with null image");
            return false;
        }

        ReleaseLoad(picture);
        return true;
    }

    private static void ReleaseLoad(Component picture)
    {
        // Removing and releasing go together, so a second call for the same picture finds nothing
        // and does not release the handle twice.
        if (SpriteLoads.Remove(picture, out var load))
            load.Release();
    }

    /// <summary>
    /// Does not look at the count; the callers decide which entries may go.
    /// </summary>
    private static void Unload(ResourceReference entry)
    {
        Resources.Unload(entry.ReferenceObject);
        _resourceReferences.Remove(entry);
    }

    private static void Trace(string message) => Log.Print(TRVKCategory.ResourceHandler, LogVerbosity.VeryVerbose, message);

    [WorldReset]
    private static void ResetStatics() => _resourceReferences.Clear();

    /// <summary>A loaded resource and how many hold it.</summary>
    public sealed class ResourceReference(string path, object resource)
    {
        /// <summary>
        /// Starts at 1 because the caller that caused the load already holds it.
        /// </summary>
        public int ReferenceCount { get; set; } = 1;
        public object ReferenceObject { get; } = resource;
        public string ResourcePath { get; } = path;
        public bool HasAnyReferences => ReferenceCount > 0;

        public void IncreaseReference() => ReferenceCount++;
        /// <summary>
        /// Only lowers the count; the resource stays loaded until UnloadAllMarkedResources runs.
        /// </summary>
        public void DecreaseReference() => ReferenceCount--;
    }
}
